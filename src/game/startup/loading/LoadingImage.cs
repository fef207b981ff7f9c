namespace LadleLane.Game;

/// <summary>One set of pictures and colours for the loading screen.</summary>
public sealed class LoadingImage
{
    public Sprite? m_image;
    public Sprite? m_background;
    public Color m_backgroundColor = Color.White;
    public Color m_Paper1Color = Color.White;
    public Color m_Paper2Color = Color.White;
}
