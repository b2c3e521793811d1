namespace Ragtag.Platform.Animation;

/// <summary>Plays clips on request, and touches only what the playing clip animates.</summary>
public sealed class ClipPlayer : Animator
{
    private protected override bool RestoresUnkeyed => false;

    /// <summary>A clip that is already playing just goes on.</summary>
    public void Play(string name)
    {
        Clip clip = this[name];
        if (clip != Playing) Begin(clip, clip.Loops);
    }

    public void Play(string name, float speed)
    {
        this[name].Speed = speed;
        Play(name);
    }
}

/// <summary>Treats its clips as states, and enters the first one by itself.</summary>
public sealed class StateAnimator : Animator
{
    private protected override bool RestoresUnkeyed => true;

    public void Play(string state) => Begin(this[state], this[state].Loops);

    /// <summary>Goes back to the set-up pose and the first state.</summary>
    public void Rebind()
    {
        RestoreSetupPose();
        Play(Clips.First().Name);
    }

    protected override void OnCreated()
    {
        if (Playing is null && Clips.FirstOrDefault() is { } first) Play(first.Name);
    }
}

/// <summary>Animates a rig of bones, blending from one animation into the next. The caller decides what loops.</summary>
public sealed class Skeleton : Animator
{
    public Skeleton() => BlendSeconds = 0.12f;

    private protected override bool RestoresUnkeyed => true;

    /// <summary>Starts the animation from its beginning, unless it is looping already: a cycle would stumble.</summary>
    public void Play(string name, bool loop)
    {
        if (!loop || Playing != this[name] || !IsLooping) Begin(this[name], IsLooping = loop);
    }

    private bool IsLooping { get; set; }
}
