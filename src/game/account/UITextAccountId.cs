namespace LadleLane.Game;

/// <summary>Shows the signed-in user id in the language text of its node.</summary>
public sealed class UITextAccountId : Component
{
    public void SetUserId(string? userId) => GetComponent<ZoUILangText>()?.SetText(userId ?? "");
}
