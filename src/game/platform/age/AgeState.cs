namespace LadleLane.Game;

/// <summary>The age bands of the minors' protection rules: unknown, adult, 16 or 17, 8 to 15, and under 8.</summary>
public enum AgeState
{
    未认证,
    成年,
    年龄16到18,
    年龄8到16,
    年龄8岁以下,
}
