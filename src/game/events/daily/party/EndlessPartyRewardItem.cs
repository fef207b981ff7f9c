namespace LadleLane.Game;

/// <summary>A reward cell of a party step, which rises and fades when it is collected.</summary>
public sealed class EndlessPartyRewardItem : PropsItem
{
    private const float Rise = 0.8f;
    private const float PhaseSeconds = 0.4f;

    /// <summary>Takes the cell out of its step, and ends it.</summary>
    public void ShowCollectionAnimation(Node stage, Action complete)
    {
        Node.SetParent(stage);
        Tween.Sequence()
            .Append(Node.TweenMoveY(Node.Position.Y + Rise, PhaseSeconds).SetEase(Ease.InQuad))
            .Append(Node.GetOrAddComponent<CanvasGroup>().TweenAlpha(0, PhaseSeconds))
            .AppendCallback(() =>
            {
                Node.Destroy();
                complete();
            })
            .SetTarget(this);
    }
}
