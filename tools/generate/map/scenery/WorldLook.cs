namespace LadleLane.Generate;

/// <summary>What a world looks like: the colours of its ground, and a district around each kitchen.</summary>
/// <param name="Ground">The class of art/map-ground.svg that colours the land and the water.</param>
/// <param name="Skyline">Large things at the far edge of the land.</param>
internal sealed record WorldLook(
    string Ground, string SeaColor, Prop[] Skyline, Prop[] Specks, Prop[] Beach, Prop[] Sea, District[] Districts)
{
    /// <summary>A template of gamemap/base/prefabs/life that is repeated across the sky.</summary>
    public required string Sky { get; init; }
}

/// <summary>The scenery along one kitchen's levels. Landmarks fill the bends in turn: tall above the road, flat below.</summary>
internal sealed record District(Prop[] Houses, Prop[] Plants, Prop[] Tall, Prop[] Flat, string[] Walls, string[] Roofs);
