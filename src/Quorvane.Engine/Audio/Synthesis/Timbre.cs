namespace Quorvane.Engine;

/// <summary>One oscillator with its envelope, filters and place in the mix. Times are in seconds.</summary>
internal sealed class Timbre
{
    public Waveform Wave { get; set; }

    /// <summary>A note replaces the end of the slide and keeps its interval.</summary>
    public Sweep Pitch { get; set; } = new(440, 440);

    public float? GlideTime { get; set; }

    /// <summary>Multiplies the pitch, for overtones and detuned doubles.</summary>
    public float Ratio { get; set; } = 1;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; set; }

    /// <summary>Depth from 0 to 1.</summary>
    public float Tremolo { get; set; }

    /// <summary>Speed of vibrato and tremolo, in hertz.</summary>
    public float Rate { get; set; } = 5;

    public float Attack { get; set; } = 0.002f;

    /// <summary>The time it takes to get within a hundredth of the sustain level.</summary>
    public float Decay { get; set; } = 0.2f;

    public float Sustain { get; set; }

    public float Release { get; set; } = 0.03f;

    /// <summary>When the release starts, unless a note says so. By default, after attack and decay.</summary>
    public float? Hold { get; set; }

    public Sweep? LowPass { get; set; }

    public Sweep? HighPass { get; set; }

    public Sweep? BandPass { get; set; }

    public float Resonance { get; set; } = 0.707f;

    public float? SweepTime { get; set; }

    /// <summary>Saturation after the filters; 0 is clean.</summary>
    public float Drive { get; set; }

    public float Gain { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    public float Room { get; set; }

    public float Echo { get; set; }

    /// <summary>The offsets from the note, or from the clip's start, at which it sounds.</summary>
    public float[] Starts { get; set; } = [0];
}
