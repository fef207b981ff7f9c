namespace LadleLane.Game;

/// <summary>Real-name verification and the limits on minors. Amounts are hundredths of the currency unit; -1 means no limit.</summary>
public interface IAgeSdk
{
    /// <summary>Whether the module may send messages that stop play.</summary>
    bool CanInterruptGame { get; set; }

    bool IsValidate { get; }

    IAgeSdk Init(Action<EventMessage> onMessage, ZoAgeSDKParam? param);

    void ClearData();

    void SetUserAge(int age);

    /// <summary>Submits an identity; the callback gets the outcome and the service's status.</summary>
    void SubmitUserID(string name, string id, Action<EventMessage, int> callback);

    DateTime GetNextLoginDateTime();

    AgeState GetUserState();

    bool CanPay();

    int PayOnceAmount();

    bool CanPayAmount(int amount);

    int GetNextCanPayAmount();

    int GetCurrentMonthPayAmount();

    void Pay(int amount);

    /// <summary>A minor's seconds left in the running play hour; 0 for an unknown player, otherwise -1.</summary>
    long GetPlayLastSeconds();
}
