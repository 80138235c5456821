namespace Quorvane.Engine;

/// <summary>Adds a room and an echo, fed by a mono send, to an interleaved stereo mix.</summary>
internal static class Ambience
{
    private const float RoomFeedback = 0.8f;
    private const float RoomLevel = 0.12f;
    private const float EchoFeedback = 0.35f;

    /// <summary>The share of its treble that a sound keeps on each trip round a delay line.</summary>
    private const float Brightness = 0.55f;

    /// <summary>A loop's end is played into the delay lines first, so that they are already ringing at its start.</summary>
    private const int RunUpFrames = 4 * Mixer.SampleRate;

    /// <summary>In frames. Primes, so that the reflections never line up into a pitch; they go left and right in turn.</summary>
    private static ReadOnlySpan<int> Reflections => [1009, 1061, 1193, 1249, 1361, 1429, 1543, 1601, 1759, 1831, 1973, 2081];

    public static void AddRoom(float[] mix, float[] send, bool loops)
    {
        for (int i = 0; i < Reflections.Length; i++)
            AddDelay(mix, i % Mixer.Channels, send, Reflections[i], RoomFeedback, RoomLevel, loops);
    }

    /// <summary>A dotted eighth on the left, answered by a quarter on the right.</summary>
    public static void AddEcho(float[] mix, float[] send, int beatFrames, bool loops)
    {
        AddDelay(mix, 0, send, beatFrames * 3 / 4, EchoFeedback, 1, loops);
        AddDelay(mix, 1, send, beatFrames, EchoFeedback, 1, loops);
    }

    private static void AddDelay(float[] mix, int channel, float[] send, int frames, float feedback, float level, bool loops)
    {
        // Silence would decay into denormal numbers, which are very slow to multiply.
        const float Floor = 1e-12f;

        float[] line = new float[frames];
        float dulled = 0;
        int runUp = loops ? RunUpFrames : 0;
        int read = (send.Length - (runUp % send.Length)) % send.Length;
        for (int frame = -runUp, head = 0; frame < send.Length; frame++)
        {
            dulled += Brightness * (line[head] - dulled);
            line[head] = send[read] + (feedback * dulled) + Floor;
            if (frame >= 0)
                mix[(frame * Mixer.Channels) + channel] += level * dulled;
            head = head + 1 == frames ? 0 : head + 1;
            read = read + 1 == send.Length ? 0 : read + 1;
        }
    }
}
