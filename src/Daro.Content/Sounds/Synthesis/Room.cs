namespace Daro.Content.Sounds.Synthesis;

/// <summary>The reverberation of one side of a warm room: damped echoes in parallel, then smeared in series.</summary>
internal sealed class Room
{
    private const float Damping = 0.4f;
    private const float Diffusion = 0.55f;
    private const float RumbleCut = 0.025f;

    // Keeps the echoes out of the denormal range, where arithmetic is many times slower.
    private const float Hum = 1e-12f;

    private static readonly float[] EchoSeconds = [0.0263f, 0.0297f, 0.0331f, 0.0371f, 0.0411f, 0.0437f, 0.0479f];
    private static readonly float[] DiffuserSeconds = [0.0113f, 0.0071f, 0.0037f];

    private readonly Delay[] echoes;
    private readonly Delay[] diffusers;
    private float rumble;

    /// <param name="seconds">How long the room takes to fall silent.</param>
    /// <param name="size">Stretches every path; the two sides differ a little, which makes the room wide.</param>
    public Room(float seconds, float size)
    {
        echoes = [.. EchoSeconds.Select(path => new Delay(path * size, MathF.Pow(0.001f, path * size / seconds)))];
        diffusers = [.. DiffuserSeconds.Select(path => new Delay(path * size, Diffusion))];
    }

    public float Reflect(float input)
    {
        // Bass stays dry, or it would turn to mud.
        rumble += (input - rumble) * RumbleCut;
        input += Hum - rumble;

        float output = 0;
        foreach (var echo in echoes)
            output += echo.Echo(input);
        output /= echoes.Length;
        foreach (var diffuser in diffusers)
            output = diffuser.Diffuse(output);
        return output;
    }

    private sealed class Delay(float seconds, float feedback)
    {
        private readonly float[] line = new float[AudioClip.FramesIn(seconds)];
        private int index;
        private float damped;

        public float Echo(float input)
        {
            float output = line[index];
            damped = output + (damped - output) * Damping;
            Push(input + damped * feedback);
            return output;
        }

        public float Diffuse(float input)
        {
            float delayed = line[index];
            float fed = input + delayed * feedback;
            Push(fed);
            return delayed - fed * feedback;
        }

        private void Push(float sample)
        {
            line[index] = sample;
            if (++index == line.Length)
                index = 0;
        }
    }
}
