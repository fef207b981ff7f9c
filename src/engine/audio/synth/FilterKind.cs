namespace LadleLane.Engine;

/// <summary>Which frequencies a filter lets through.</summary>
internal enum FilterKind
{
    None, LowPass, BandPass, HighPass,
}
