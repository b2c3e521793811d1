namespace Ragtag.Content.Templates;

/// <summary>One line of a beam.</summary>
/// <param name="Shape">How far it lies off the axis, from the emitter (0) to the far end (1).</param>
/// <param name="Swings">It flips about the axis, so that a wave or a bolt seems to move.</param>
public sealed record Strand(Rgba Colour, float Width, Func<float, float>? Shape = null, bool Swings = false);

/// <summary>What a blasting head shoots.</summary>
/// <param name="Damage">Dealt five times a second.</param>
public sealed record Beam(int Damage, SoundClip Sound, params Strand[] Strands)
{
    private const int Segments = 48;

    /// <summary>It dips a little, so that at its full range it meets the chest of an enemy of the wearer's height.</summary>
    private const float Dip = -3;

    public void AddTo(Entity muzzle)
    {
        muzzle.LocalAngle = Dip;
        Entity line = muzzle.AddChild("Beam", active: false);
        line.AddSound(Sound, loop: true);
        Clip flicker = line.Add(new StateAnimator()).Add("Flicker", 0.16f, loops: true);
        foreach ((int order, Strand strand) in Strands.Index())
        {
            Entity holder = line.AddChild("Strand");
            LineRenderer look = holder.Add(new LineRenderer { Tint = strand.Colour, Width = strand.Width, Depth = Depth.Shots, Order = order });
            int segments = strand.Shape is null ? 1 : Segments;
            look.Points.AddRange(Enumerable.Range(0, segments + 1).Select(n => (float)n / segments).Select(t => new Vector2(t, strand.Shape?.Invoke(t) ?? 0)));
            flicker.Track(look, "width", width => look.Width = width * strand.Width, 1, Ease.Smooth, (0, 1), (0.08f, 0.7f), (0.16f, 1));
            if (strand.Swings) flicker.ScaleY(holder, (0, 1), (0.05f, 1), (0.08f, -1), (0.13f, -1), (0.16f, 1));
        }

        Rgba[] colours = [.. Strands.Select(strand => strand.Colour with { A = 255 })];
        Entity impact = muzzle.AddChild("Impact", active: false);
        impact.Add(SpecialEffects.Twinkle(60, colours, speed: 12));
        muzzle.Add(new XmenAttack { dame = Damage, Linea = line, Impact = impact });
    }
}
