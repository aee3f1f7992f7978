namespace Marigold.Engine.Audio.Synthesis;

/// <summary>Everything needed to render one clip. <c>Room</c> is the level of the reverb and <c>Loudness</c> is in dBFS.</summary>
internal sealed record Score(int Frames, bool IsSeamless, int Channels, float Room, float Loudness, IReadOnlyList<Note> Notes);

/// <summary>A sound placed in a clip, <c>Start</c> seconds in, from left (-1) to right (1).</summary>
internal readonly record struct Note(Stroke Stroke, double Start, float Level, float Pan);

/// <summary>What an instrument is asked to play: a slide between two MIDI pitches, equal for a plain note.</summary>
internal readonly record struct Stroke(Instrument Instrument, float From, float To, float Seconds);
