using LadleLane.Game;

namespace LadleLane.Tests;

/// <summary>A new player with the offline cloud copies: helpers to fill the server's copy, sign in and make the storage ready.</summary>
public sealed class CloudStage : PlayerStage
{
    public static readonly string[] CarriedKeys = ["a0", "a1", "c0", "c2", "d0"];

    public ZoBaseSDKManager Bridge => ZoBaseSDKManager.Instance;

    public ZoRemoteStorage Storage => ZoRemoteStorage.Instance;

    public static GUserData Player => GUserData.Instance;

    public string Server(string key) => Bridge.GetRemoteData(key);

    /// <summary>Puts values on the server, as another device would have committed them, and leaves this device's copy empty.</summary>
    public void ServerHolds(params (string Key, string Value)[] values)
    {
        foreach (var (key, value) in values)
            Bridge.SetData(key, value);
        Bridge.Commitdata(null);
        Step(3);
        foreach (var (key, _) in values)
            Bridge.SetData(key, "");
    }

    /// <summary>The server save of the test data: level 12 with 1000 diamonds.</summary>
    public void ServerHoldsLevel12() => ServerHolds(
        ("a0", ZoRemoteStorageSDKTestData.Instance.GetRemoteTestData("a0")),
        ("d0", ZoRemoteStorageSDKTestData.Instance.GetRemoteTestData("d0")));

    /// <summary>Signs in through the stand-in; a differing server save is weighed, and a choice is left to <paramref name="choose"/>.</summary>
    public void SignIn(Action<ZoRemoteStorage.AccountData, ZoRemoteStorage.AccountData>? choose = null)
    {
        Offline.Set("bindFacebookAccount", "accept");
        ZoAccount.Instance.LoginFacebook(null, null, null, null, () => ZoAccount.Instance.CheckStorageSync(null, choose ?? ((_, _) => { })));
        Run(3);
    }

    /// <summary>Keeps the device's save, which makes the storage ready.</summary>
    public void KeepDeviceSave()
    {
        Storage.OnUseLocal(null);
        Run(1);
        Assert.True(Storage.m_RemoteStorageInited);
    }

    /// <summary>Runs a save choice to its end and gives its outcome.</summary>
    public bool Choose(Action<Action<bool>> choice)
    {
        bool? outcome = null;
        choice(success => outcome = success);
        for (int frame = 0; outcome is null; frame++)
        {
            Assert.True(frame < 600, "The save choice did not end within 10 s");
            Step();
        }

        return outcome.Value;
    }

    /// <summary>A store image of the uploaded value of a key.</summary>
    public ZoKVDataBase Uploaded(string key) => new(ZoRemoteStorage.GetZipBytes(Bridge.GetData(key))!);
}
