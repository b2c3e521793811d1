namespace Ragtag.Platform.Animation;

/// <summary>A value at a time in seconds. Written as a pair: <c>(0.5f, 30)</c>.</summary>
public readonly record struct Key(float Time, float Value)
{
    public static implicit operator Key((float Time, float Value) pair) => new(pair.Time, pair.Value);
}

/// <summary>One animated number of one object, and the value it has in the set-up pose.</summary>
internal sealed class Channel(Action<float> write, float rest, bool blends)
{
    public float Rest { get; } = rest;
    public bool Blends => blends;
    public float Value { get; private set; } = rest;
    public float BlendStart { get; set; }

    public void Write(float value) => write(Value = value);
}

/// <summary>Keyframed tracks and timed events. Angles and offsets count from the pose an object had when it was first keyed.</summary>
public sealed class Clip
{
    private readonly Animator owner;
    private readonly Dictionary<Channel, (Key[] Keys, Ease Ease)> tracks = [];
    private readonly List<(float Time, Action Action)> events = [];

    internal Clip(Animator owner, string name, float length, bool loops)
    {
        this.owner = owner;
        Name = name;
        Length = length;
        Loops = loops;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }
    public float Speed { get; set; } = 1;

    internal List<(float Time, Action Action)> Events => events;

    public Clip Turn(Entity target, params Key[] degrees) => Turn(target, Ease.Smooth, degrees);

    public Clip Turn(Entity target, Ease ease, params Key[] degrees)
    {
        float rest = target.LocalAngle;
        return Track(target, "angle", value => target.LocalAngle = rest + value, 0, ease, degrees);
    }

    /// <summary>Spins steadily through that many degrees over the clip's length.</summary>
    public Clip Spin(Entity target, float degrees) => Turn(target, Ease.Linear, (0, 0), (Length, degrees));

    public Clip MoveX(Entity target, params Key[] offsets)
    {
        float rest = target.LocalPosition.X;
        return Track(target, "x", value => target.LocalPosition = target.LocalPosition with { X = rest + value }, 0, Ease.Smooth, offsets);
    }

    public Clip MoveY(Entity target, params Key[] offsets)
    {
        float rest = target.LocalPosition.Y;
        return Track(target, "y", value => target.LocalPosition = target.LocalPosition with { Y = rest + value }, 0, Ease.Smooth, offsets);
    }

    public Clip Scale(Entity target, params Key[] factors) => ScaleX(target, factors).ScaleY(target, factors);

    public Clip ScaleX(Entity target, params Key[] factors)
    {
        float rest = target.LocalScale.X;
        return Track(target, "width", value => target.LocalScale = target.LocalScale with { X = rest * value }, 1, Ease.Smooth, factors);
    }

    public Clip ScaleY(Entity target, params Key[] factors)
    {
        float rest = target.LocalScale.Y;
        return Track(target, "height", value => target.LocalScale = target.LocalScale with { Y = rest * value }, 1, Ease.Smooth, factors);
    }

    /// <summary>Shows the object from each key of 1 and hides it from each key of 0.</summary>
    public Clip Show(Entity target, params Key[] shown) =>
        Track(target, "shown", value => target.SetActive(value > 0), target.IsActiveSelf ? 1 : 0, Ease.Hold, shown);

    public Clip Fade(Visual target, params Key[] opacities) =>
        Track(target, "opacity", value => target.Tint = target.Tint.WithOpacity(value), 1, Ease.Linear, opacities);

    /// <summary>Flips through pictures, evenly over the clip's length.</summary>
    public Clip Flip(SpriteRenderer target, IReadOnlyList<Sprite> frames)
    {
        Key[] keys = [.. frames.Select((_, i) => new Key(Length * i / frames.Count, i))];
        return Track(frames, "frame", value => target.Sprite = frames[(int)value], 0, Ease.Hold, keys);
    }

    /// <summary>Animates any number. Clips that name the same target and property share one channel, and blend on it.</summary>
    public Clip Track(object target, string property, Action<float> write, float rest, Ease ease, params Key[] keys)
    {
        tracks[owner.ChannelFor(target, property, write, rest, blends: ease != Ease.Hold)] = (keys, ease);
        return this;
    }

    public Clip At(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    /// <summary>Raises a named event on the animator at that time.</summary>
    public Clip Raise(float time, string eventName) => At(time, () => owner.Raise(eventName));

    internal float? Sample(Channel channel, float time)
    {
        if (!tracks.TryGetValue(channel, out (Key[] Keys, Ease Ease) track)) return null;
        Key[] keys = track.Keys;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == 0) return keys[0].Value;
        if (next == keys.Length || track.Ease == Ease.Hold) return keys[next - 1].Value;

        (Key from, Key to) = (keys[next - 1], keys[next]);
        float t = (time - from.Time) / (to.Time - from.Time);
        return float.Lerp(from.Value, to.Value, track.Ease == Ease.Smooth ? Eases.Smooth(t) : t);
    }
}
