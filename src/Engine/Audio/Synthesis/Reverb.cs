using System.Runtime.CompilerServices;

namespace Ravodozevod.Engine;

/// <summary>A small bright hall: four damped delay lines that feed one another.</summary>
static class Reverb
{
    /// <summary>Seconds until an echo can no longer be heard.</summary>
    public const float Tail = 1.6f;

    const float Feedback = 0.76f;
    const float Brightness = 0.5f;
    const float Diffusion = 0.6f;

    /// <summary>Adds the echoes of a mono signal, which is used up, to a stereo mix of the same duration.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(float[] send, float[] mix)
    {
        // Prime lengths, so that echoes seldom coincide.
        Diffuse(send, 223);
        Diffuse(send, 541);
        float[] lineA = new float[1433], lineB = new float[1801], lineC = new float[2251], lineD = new float[2767];
        float a = 0, b = 0, c = 0, d = 0;
        for (var i = 0; i < send.Length; i++)
        {
            a += (lineA[i % lineA.Length] - a) * Brightness;
            b += (lineB[i % lineB.Length] - b) * Brightness;
            c += (lineC[i % lineC.Length] - c) * Brightness;
            d += (lineD[i % lineD.Length] - d) * Brightness;

            // The tiny offset keeps a dying echo out of the slow denormal range.
            var input = send[i] + 1e-12f;
            lineA[i % lineA.Length] = input + (a + b + c + d) * Feedback / 2;
            lineB[i % lineB.Length] = input + (a - b + c - d) * Feedback / 2;
            lineC[i % lineC.Length] = input + (a + b - c - d) * Feedback / 2;
            lineD[i % lineD.Length] = input + (a - b - c + d) * Feedback / 2;
            mix[2 * i] += (a + d) / 2;
            mix[2 * i + 1] += (b + c) / 2;
        }
    }

    static void Diffuse(float[] signal, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < signal.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = signal[i] + delayed * Diffusion;
            signal[i] = delayed - line[i % delay] * Diffusion;
        }
    }
}
