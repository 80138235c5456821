namespace Quorvane.Engine;

/// <summary>The raw shapes that an oscillator can make.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
