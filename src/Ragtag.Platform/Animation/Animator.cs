namespace Ragtag.Platform.Animation;

/// <summary>Plays one of its named clips at a time. Disabling it freezes the clip and lets go of what it animates.</summary>
public abstract class Animator : Component, IFrameStep
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<(object Target, string Property), Channel> channels = [];
    private bool loops;
    private bool needsSample;
    private float blendLeft;
    private int playCount;

    /// <summary>Named events of the playing clip.</summary>
    public event Action<string>? EventRaised;

    public Clip? Playing { get; private set; }
    public float Time { get; private set; }
    public float Speed { get; set; } = 1;
    public IEnumerable<Clip> Clips => clips.Values;

    /// <summary>Seconds over which a new clip takes over from the last pose.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>Whether what the playing clip does not animate goes back to the set-up pose, or is left alone.</summary>
    private protected abstract bool RestoresUnkeyed { get; }

    public Clip this[string name] => clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"{Entity} has no clip \"{name}\".");

    public Clip Add(string name, float length, bool loops = false) => clips[name] = new Clip(this, name, length, loops);

    public void Rewind()
    {
        Time = 0;
        needsSample = true;
        playCount++;
    }

    public void Stop()
    {
        Playing = null;
        playCount++;
    }

    public void Step()
    {
        if (Playing is not { } clip) return;
        float advance = Clock.FrameSeconds * Speed * clip.Speed;

        // A standing clip sets its pose once and then leaves its targets to others.
        if (advance == 0 && !needsSample && blendLeft <= 0) return;
        needsSample = false;
        blendLeft -= Clock.FrameSeconds;

        float from = Time;
        float to = from + advance;
        bool ended = to >= clip.Length;
        Time = !ended ? to : loops ? to % clip.Length : clip.Length;
        Apply(clip);

        if (!RaiseEvents(clip, from, ended ? float.PositiveInfinity : to) || !ended) return;
        if (loops) RaiseEvents(clip, 0, Time);
        else Playing = null;
    }

    protected override void OnShown() => needsSample = true;

    internal void Raise(string eventName) => EventRaised?.Invoke(eventName);

    internal Channel ChannelFor(object target, string property, Action<float> write, float rest, bool blends) =>
        channels.TryGetValue((target, property), out Channel? known) ? known : channels[(target, property)] = new Channel(write, rest, blends);

    private protected void Begin(Clip clip, bool loop)
    {
        Playing = clip;
        loops = loop;
        blendLeft = BlendSeconds;
        foreach (Channel channel in channels.Values) channel.BlendStart = channel.Value;
        Rewind();
    }

    private protected void RestoreSetupPose()
    {
        foreach (Channel channel in channels.Values) channel.Write(channel.BlendStart = channel.Rest);
    }

    private void Apply(Clip clip)
    {
        foreach (Channel channel in channels.Values)
        {
            if ((clip.Sample(channel, Time) ?? (RestoresUnkeyed ? channel.Rest : null)) is not { } value) continue;
            channel.Write(blendLeft > 0 && channel.Blends ? float.Lerp(value, channel.BlendStart, blendLeft / BlendSeconds) : value);
        }
    }

    /// <summary>False when one of the events stopped, rewound or replaced the clip.</summary>
    private bool RaiseEvents(Clip clip, float from, float until)
    {
        int play = playCount;
        foreach ((float time, Action action) in clip.Events)
        {
            if (time >= from && time < until) action();
            if (play != playCount) return false;
        }
        return true;
    }
}
