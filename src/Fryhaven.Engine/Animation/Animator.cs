using Fryhaven.Engine.Core;
using System.Numerics;

namespace Fryhaven.Engine.Animation;

/// <summary>
/// Plays named clips on its object, relative to the pose the object had when the clip began, and puts the
/// object back in that pose when a clip ends or is stopped. Integer parameters choose clips through rules
/// ("when Mood is 2, play Angry"), the way a state machine of clips would. Runs on game time.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> parameters = new(StringComparer.Ordinal);
    private readonly List<(string Parameter, int Value, string Clip)> rules = [];
    private AnimationClip? playing;
    private float time;
    private Vector2 restPosition;
    private float restRotation;
    private Vector2 restScale;

    public string? PlayingClip => playing?.Name;

    public Animator AddClip(AnimationClip clip)
    {
        clips[clip.Name] = clip;
        return this;
    }

    /// <summary>When the parameter is set to the value, the clip plays.</summary>
    public Animator AddRule(string parameter, int value, string clip)
    {
        rules.Add((parameter, value, clip));
        return this;
    }

    public bool HasClip(string clipName) => clips.ContainsKey(clipName);

    /// <summary>Plays the clip when the object has it; an object drawn without that clip simply does not move.</summary>
    public void PlayIfPresent(string clipName)
    {
        if (HasClip(clipName))
        {
            Play(clipName);
        }
    }

    public void Play(string clipName)
    {
        if (!clips.TryGetValue(clipName, out var clip))
        {
            throw new ArgumentException($"'{Owner.Path}' has no clip named '{clipName}'.", nameof(clipName));
        }

        Stop();
        playing = clip;
        time = 0;
        restPosition = Owner.LocalPosition;
        restRotation = Owner.LocalRotation;
        restScale = Owner.LocalScale;
    }

    public void Stop()
    {
        if (playing is null)
        {
            return;
        }

        playing = null;
        Owner.LocalPosition = restPosition;
        Owner.LocalRotation = restRotation;
        Owner.LocalScale = restScale;
    }

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        parameters[parameter] = value;
        foreach (var rule in rules)
        {
            if (rule.Parameter == parameter && rule.Value == value)
            {
                Play(rule.Clip);
                return;
            }
        }
    }

    protected override void Update()
    {
        if (playing is null)
        {
            return;
        }

        time += (float)Time.DeltaTime;
        if (!playing.Loop && time >= playing.Duration)
        {
            Stop();
            return;
        }

        var pose = playing.Sample(time);
        Owner.LocalPosition = restPosition + pose.Offset;
        Owner.LocalRotation = restRotation + pose.Rotation;
        Owner.LocalScale = restScale * pose.Scale;
    }

    protected override void OnHidden() => Stop();

    protected override void OnCopied() => playing = null;
}
