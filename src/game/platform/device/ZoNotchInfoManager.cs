namespace LadleLane.Game;

/// <summary>Answers how far the interface must stay away from a notch in the screen.</summary>
public class ZoNotchInfoManager : SingleTon<ZoNotchInfoManager>
{
    private const float IosInsetDivisor = 1.5f;

    private readonly NativeObject _native = new(NativeClass.Notch);

    public float GetNotchHeight()
    {
        var build = ZoGameConfigManager.Instance;
        return build.IsAndroidCN() ? _native.Call<float>("getNotchHeight") : Screen.SafeArea.X / (build.IsIOS() ? IosInsetDivisor : 1);
    }
}
