using Fryhaven.Content.Sound.Synthesis;

namespace Fryhaven.Content.Sound.Clips.Music.Scoring;

/// <summary>
/// The room the band plays in: eight echoing delays of unrelated lengths, each darkening its echoes, then four
/// diffusers that smear the echoes into a smooth tail (the well-known Schroeder-Moorer reverb). Takes the dry
/// sound in and gives only the tail out.
/// </summary>
public sealed class Room : IFilter
{
    /// <summary>The longest a tail rings before it is far below hearing, even in the largest room.</summary>
    public const double TailSeconds = 8;

    private const float InputGain = 0.015f;
    private const float Diffusion = 0.5f;

    private static readonly int[] EchoLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] DiffuserLengths = [556, 441, 341, 225];

    private readonly float[][] _echoes = [.. EchoLengths.Select(length => new float[length])];
    private readonly float[][] _diffusers = [.. DiffuserLengths.Select(length => new float[length])];
    private readonly int[] _echoAt = new int[EchoLengths.Length];
    private readonly int[] _diffuserAt = new int[DiffuserLengths.Length];
    private readonly float[] _darkened = new float[EchoLengths.Length];
    private readonly float _feedback;
    private readonly float _damping;

    /// <param name="size">From 0 (a small room, a short tail) to 1 (a hall).</param>
    /// <param name="damping">From 0 (echoes stay bright) to 1 (they dull quickly).</param>
    public Room(double size, double damping)
    {
        _feedback = (float)(0.7 + (0.28 * Math.Clamp(size, 0, 1)));
        _damping = (float)(0.4 * Math.Clamp(damping, 0, 1));
    }

    public float Process(float input)
    {
        var into = input * InputGain;
        var output = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            var line = _echoes[i];
            var echo = line[_echoAt[i]];
            output += echo;
            _darkened[i] = (echo * (1 - _damping)) + (_darkened[i] * _damping);
            line[_echoAt[i]] = into + (_darkened[i] * _feedback);
            _echoAt[i] = _echoAt[i] + 1 == line.Length ? 0 : _echoAt[i] + 1;
        }

        for (var i = 0; i < _diffusers.Length; i++)
        {
            var line = _diffusers[i];
            var held = line[_diffuserAt[i]];
            line[_diffuserAt[i]] = output + (held * Diffusion);
            output = held - output;
            _diffuserAt[i] = _diffuserAt[i] + 1 == line.Length ? 0 : _diffuserAt[i] + 1;
        }

        return output;
    }
}
