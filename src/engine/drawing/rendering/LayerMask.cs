/*
 * Holds a set of layers in one int, a bit for each layer's number, so that tests and unions are
 * bitwise.
 */
namespace LadleLane.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Everything => new(~0);

    /// <summary>
    /// Layer number 3 gives 8. Numbers must stay below 32, as the shift wraps there.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1 << (int)layer);

    public static LayerMask Of(params Layer[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | 1 << (int)layer));

    /// <summary>Reads layer names with spaces between them.</summary>
    public static LayerMask Parse(string text) =>
        Of([.. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(name => Enum.Parse<Layer>(name, ignoreCase: true))]);

    public bool Contains(Layer layer) => (Bits & 1 << (int)layer) != 0;
}
