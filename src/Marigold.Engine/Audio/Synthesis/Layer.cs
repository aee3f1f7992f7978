namespace Marigold.Engine.Audio.Synthesis;

/// <summary>One ingredient of an instrument. It rises over <c>Attack</c> seconds and loses 60 dB in <c>Decay</c>.</summary>
internal abstract record Layer(float Level, float Attack, float Decay);

/// <summary>A sine wave at a multiple of the note's frequency.</summary>
internal sealed record Tone(float Level, float Attack, float Decay, float Ratio) : Layer(Level, Attack, Decay);

/// <summary>A band of noise around a multiple of the note's frequency: smooth, or crackling with so many grains a second.</summary>
internal sealed record Noise(float Level, float Attack, float Decay, float Ratio, float Q, float Grains) : Layer(Level, Attack, Decay);
