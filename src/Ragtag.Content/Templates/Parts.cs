namespace Ragtag.Content.Templates;

/// <summary>Small pieces that templates of every family are put together from.</summary>
public static class Parts
{
    /// <summary>
    /// Makes a root something that enemies seek out. Call it before adding any other child: children 0 and 1 are its aim points,
    /// and follow whatever is then given to the returned action.
    /// </summary>
    public static Action<Entity> JoinTeam(this Entity root, Side side)
    {
        root.Tag = side.PlayerTag;
        root.Layer = side.PlayerLayer;
        Entity[] points = [root.AddChild("Centre"), root.AddChild("Aim")];
        return centre =>
        {
            foreach (Entity point in points)
            {
                point.Position = centre.Position;
                point.Add(new Follower(centre));
            }
        };
    }

    /// <summary>Makes an item fall to the ground and wait there for that side's fighters.</summary>
    public static Body LieAsGear(this Entity item, GearKind kind, Side side, Rect bounds)
    {
        item.Tag = kind.Tag(side);
        item.Layer = side.GearLayer;
        item.Add(new BoxCollider(bounds) { Friction = 0.8f });
        return item.Add(new Body { GravityScale = 5, AngularDamping = 2 });
    }

    public static SpriteRenderer AddSprite(this Entity entity, Sprite sprite, int order = 0, Depth depth = Depth.Units) =>
        entity.Add(new SpriteRenderer(sprite) { Order = order, Depth = depth });

    /// <summary>A sound that plays whenever its object appears, if the sound switch is on.</summary>
    public static AudioSource AddSound(this Entity entity, SoundClip clip, bool loop = false)
    {
        AudioSource source = entity.Add(new AudioSource { Clip = clip, Loop = loop, PlaysWhenShown = true });
        entity.Add(new CheckSound(source));
        return source;
    }
}
