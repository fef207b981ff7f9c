namespace LadleLane.Game;

/// <summary>Takes every pointer event on its node; derived components answer the ones they need.</summary>
public class ZoSpriteTouch : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public virtual void OnPointerDown(PointerEvent eventData)
    {
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
    }

    public virtual void OnPointerClick(PointerEvent eventData)
    {
    }

    public virtual void OnPointerEnter(PointerEvent eventData)
    {
    }

    public virtual void OnPointerExit(PointerEvent eventData)
    {
    }
}
