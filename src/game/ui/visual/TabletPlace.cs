namespace LadleLane.Game;

/// <summary>Moves and resizes a screen-edge figure in the tablet layout, whose taller screen leaves less room beside a dialog.</summary>
public sealed class TabletPlace : Component
{
    public float Scale = 1;
    public float ShiftX;
    public float ShiftY;

    /// <summary>Leaves the figure out, where the dialog leaves it no room clear of the screen's own buttons.</summary>
    public bool Hides;

    /// <summary>When set, the place is taken on every screen narrower than this width to its height, not only in the tablet layout.</summary>
    public float NarrowerThan;

    protected override void Created()
    {
        if (NarrowerThan > 0 ? (float)Screen.Width / Screen.Height >= NarrowerThan : !Zo_FightManager.IsPad)
            return;

        if (Hides)
        {
            Node.SetActive(false);
            return;
        }

        Node.AnchoredPosition += new Vector2(ShiftX, ShiftY);
        Node.LocalScale = new Vector3(Node.LocalScale.X * Scale, Node.LocalScale.Y * Scale, Node.LocalScale.Z);
    }
}
