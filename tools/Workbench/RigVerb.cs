/*
 * Builds a one-scene stage with a ragdoll body, a rifle and an axe, and shows it in a window. Run
 * calls Open, whose LoadScene names the scene that Build fills, and its result depends on the
 * faults the referee has heard from the stage.
 */
using Ragtag.Content.Clips;
using Ragtag.Content.Sounds;

namespace Ragtag.Workbench;

/// <summary>Opens a window on a body that is steered from the keyboard.</summary>
public static class RigVerb
{
    private const string SceneName = "Rig";

    public static bool Run(Arguments arguments)
    {
        arguments.Done();
        Stage stage = Open();
        var referee = new Referee(stage);
        GameWindow.Show(stage);
        return referee.Faults.Count == 0;
    }

    public static Stage Open()
    {
        // Copies the game's options but replaces the scenes, so this stage knows only the rig.
        var stage = new Stage(GameContent.Options with { Scenes = new Dictionary<string, Action<Scene>> { [SceneName] = Build } });
        stage.LoadScene(SceneName);
        return stage;
    }

    private static void Build(Scene scene)
    {
        CoreSounds.AddAudioManager(scene);
        BattleScene.AddCamera(scene);
        Maps.All[0].Spawn(Vector2.Zero);
        scene.AddCanvas("Help").AddLabel("Arrows: walk   G: swing   K, L: mirror   P: take rifle   O: let go", Place.Across(0, 20, 40));

        // The body keeps its parts and their balance, but not its brain.
        Entity root = scene.Add("Rig");
        CharacterController fighter = FighterBody.Build(root, Side.Left, PlainFighters.RagdollBody);
        fighter.Enabled = false;
        foreach (Blance part in fighter.body) part.rb.GravityScale = 6;
        // Each pair is a time and an angle: the upper arm reaches 160 at 0.25, swings down to 40
        // at 0.4 and is back at 0 when the clip ends at 0.6. The forearm goes further, to 190 and
        // 50.
        fighter.anim.Add("attack_riu", 0.6f).Aim(fighter.UpHandRight, (0, 0), (0.25f, 160), (0.4f, 40), (0.6f, 0))
            .Aim(fighter.LowerHandRight, (0, 0), (0.25f, 190), (0.4f, 50), (0.6f, 0));

        // The tilt sits on a child of its own, which leaves the angle of the hand's point
        // unchanged.
        Entity axeGrip = fighter.pointStabb_1.AddChild("AxeGrip");
        axeGrip.LocalAngle = MeleeWeapons.Axe.Tilt;
        root.Add(new Movement
        {
            body = fighter.body,
            animTest = fighter.anim,
            ak_47 = Prop(root, "Rang_Rifle"),
            riu = Prop(root, "Stab_Axe"),
            pointGun = fighter.pointRanged_Type1,
            pointRiu = axeGrip,
        }).Riu();
    }

    /// <summary>
    /// The handler is both the key into the item table and the name of the new entity.
    /// </summary>
    private static Entity Prop(Entity root, string handler)
    {
        Sprite picture = Art.Of(ItemTable.Data[handler].Picture).Whole;
        Entity prop = root.AddChild(handler, new Vector2(-8, 3));
        prop.Layer = Layers.Debris;
        // One below the lower right hand's order, so the hand is drawn over the prop.
        prop.AddSprite(picture, FighterBody.OrderOf(BodyType.LowerHandRight) - 1);
        prop.Add(new BoxCollider(picture.Bounds));
        prop.Add(new Body { Mass = 0.2f, GravityScale = 3 });
        return prop;
    }
}
