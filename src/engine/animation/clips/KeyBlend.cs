namespace LadleLane.Engine;

/// <summary>How a key's value combines with the resting value.</summary>
internal enum KeyBlend
{
    Replace, Add, Multiply,
}
