namespace Clinkworks.Workbench.Sounds;

/// <summary>One note to play. Times are in seconds; pitches are in semitones, middle C being 60, and slide from first to last.</summary>
public sealed record Note(Instrument Instrument, double Start, double Length, int Pitch, int EndPitch, double Volume);
