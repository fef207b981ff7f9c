namespace LadleLane.Engine;

/// <summary>
/// One sounding of an instrument. Pitches are in hertz and times in seconds; it glides from the first pitch to the second.
/// </summary>
internal readonly record struct Note(Instrument Instrument, float Start, float Held, float Pitch, float EndPitch, float Gain);
