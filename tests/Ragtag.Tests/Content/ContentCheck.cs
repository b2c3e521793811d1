/*
 * Checks the game's content as a whole: the item table, the place of the art, the templates and
 * the anchors for native ads. The search for unset references opens a scene and walks its objects
 * by reflection, spawning each template it meets so that what can be spawned is walked too. The
 * template test instead spawns each item for both sides and checks the tags, markers and body
 * parts that the game finds them by.
 */
using System.Collections;
using System.Reflection;

namespace Ragtag.Tests.Content;

/// <summary>Builds every template and scene. A missing drawing or clip throws with its name; an unset reference is looked for here.</summary>
public class ContentCheck
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// What Inspect has walked already, which ends cycles between objects that refer to each other.
    /// xUnit makes a new instance for each case, so every scene starts with an empty set.
    /// </summary>
    private readonly HashSet<object> seen = [];

    public static TheoryData<string> Scenes => [.. GameContent.Options.Scenes.Keys];

    [Fact]
    public void The_item_table_is_complete()
    {
        IReadOnlyList<Item> items = ItemTable.Data.Items;
        // These totals are pinned by hand, so a change to the table that adds, removes or relocks
        // an item must change them too.
        Assert.Equal(149, items.Count);
        Assert.Equal(44, items.Count(item => item.IsVideoLocked));
        Assert.Equal((19, 30), (items.Count(item => item.Role == ItemRole.Fighter), items.Count(item => item.Role == ItemRole.Unit)));
        Assert.Equal(items.Count, items.DistinctBy(item => item.Caption).Count());
        Assert.All(items, item => Art.Of(item.Picture));
    }

    [Theory]
    [InlineData("game", "game/art.atlas")]
    [InlineData("Ragtag.app/Contents/MacOS", "Ragtag.app/Contents/Resources/art.atlas")]
    public void The_art_is_found_beside_the_program_or_in_the_resources_of_a_macOS_bundle(string programFolder, string atlas)
    {
        DirectoryInfo root = Directory.CreateTempSubdirectory();
        try
        {
            // In the bundle the atlas lies in a sibling of the program's folder, so both folders
            // are made. In the plain case they are the same one, and creating it twice does no
            // harm. The file may be empty, because only its path is compared.
            Directory.CreateDirectory(Path.Combine(root.FullName, programFolder));
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root.FullName, atlas))!);
            File.WriteAllText(Path.Combine(root.FullName, atlas), "");
            Assert.Equal(Path.Combine(root.FullName, atlas), Art.AtlasFileFor(Path.Combine(root.FullName, programFolder)));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_and_all_it_can_spawn_has_no_unset_reference(string scene)
    {
        var game = new Playtest();
        // Set before the scene opens, so that what is read while the scene is being built agrees
        // with it.
        RootManager.Instance.isEndless = scene == SceneNames.Endless;
        game.Open(scene);
        // The list is a snapshot, because Inspect spawns templates and so can add entities to the
        // stage during the loop.
        foreach (Entity root in game.Stage.Entities.Where(entity => entity.Parent is null).ToList()) Inspect(root, root.Name);
    }

    [Fact]
    public void Every_placed_template_is_what_its_row_says()
    {
        var game = Playtest.Sandbox();
        foreach (Item item in ItemTable.Data.Items)
        {
            foreach (Side side in Sides.Both)
            {
                Entity root = item.Templates[side].Spawn(root => root.Hide());
                if (item.Gear is { } gear)
                {
                    Entity? found = root.Subtree().FirstOrDefault(entity => entity.Tag == gear.Tag(side));
                    Assert.True(found is not null, $"{root} cannot be found as gear.");

                    // A fighter picks up what it touches, by the tag, the marker and the collider of that one object.
                    Assert.True(found.Get<Collider>() is not null && found.Components.Any(Markers[gear].IsInstanceOfType), $"{found} cannot be picked up.");
                }
                // A Thing may have any number of tagged entities, even none, but each one it has
                // still needs two children. The other roles need exactly one.
                Entity[] tagged = [.. root.Subtree().Where(entity => entity.Tag == side.PlayerTag)];
                Assert.True(item.Role == ItemRole.Thing || tagged.Length == 1, $"{root} must carry its team's tag exactly once.");
                Assert.True(tagged.All(entity => entity.Children.Count >= 2), $"{root} has no aim point.");
                if (item.Role == ItemRole.Thing) continue;

                // What counts it must uncount it, once, when it goes.
                Component[] members = [.. root.AllBelow<Component>().Where(member => member is CharacterController or GmanToilet or PetManager or MachineManager)];
                Assert.True(members.Length == 1, $"{root} is {members.Length} members.");
                if (members[0] is CharacterController fighter) AssertBody(fighter);
            }
        }
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void The_native_pool_is_full_and_has_a_view_of_its_own_for_every_anchor()
    {
        int Views(NativeGroup group) => NativeViews.Groups[group].Length;
        Assert.Equal((8, 32, 2), (Views(NativeGroup.Campain), Views(NativeGroup.Item), Views(NativeGroup.Chose)));

        var game = new Playtest(configure: options => options with { Settings = new Settings() });
        foreach (string scene in (string[])[SceneNames.Home, SceneNames.MainGame, SceneNames.Endless])
        {
            game.Open(scene);
            // Entities without an anchor are dropped here, but an anchor without a view stays in
            // as null for the check below to catch. The check for emptiness comes first, since a
            // scene with no anchors would pass the other two.
            Entity?[] views =
                [.. game.Stage.Entities.Select(entity => entity.Get<PosNative>()).OfType<PosNative>().Select(anchor => anchor.View)];
            Assert.NotEmpty(views);
            Assert.All(views, Assert.NotNull);
            Assert.Distinct(views);
        }
    }

    /// <summary>
    /// The interface that a piece of gear must carry beside its tag. The test looks kinds up by
    /// index, so an item with a kind that has no row here makes it throw.
    /// </summary>
    private static readonly Dictionary<GearKind, Type> Markers = new()
    {
        [GearKind.Stab] = typeof(IStabbing),
        [GearKind.Gun] = typeof(IRanged),
        [GearKind.Pet] = typeof(IPet),
        [GearKind.Armor] = typeof(IArmor),
        [GearKind.Xmen] = typeof(IXmen),
        [GearKind.Bomb] = typeof(IBomb),
        [GearKind.Shiled] = typeof(IShield),
    };

    // Twelve parts, one of each type, each of which knows its own fighter.
    private static void AssertBody(CharacterController fighter)
    {
        // Together these checks make parts and types match one to one. Were two parts of the same
        // type, the fighter's indexer could return only one of them, and the other would fail the
        // comparison.
        Blance[] parts = [.. fighter.Entity.AllBelow<Blance>()];
        Assert.Equal(Enum.GetValues<BodyType>().Length, parts.Length);
        Assert.All(Enum.GetValues<BodyType>(), type => Assert.Equal(type, fighter[type].body));
        Assert.All(parts, part => Assert.Same(part, fighter[part.body]));
        Assert.All(parts, part => Assert.Same(fighter, part.player));
    }

    /// <summary>
    /// Walks everything reachable from a value and fails on a public field that is declared
    /// non-null but holds null. The path names the way to the field in the failure message, and
    /// starts afresh at each template and component.
    /// </summary>
    private void Inspect(object? value, string path)
    {
        // A null ends the walk quietly, as the field that held it has been judged by then. The set
        // is asked last, so only objects that will be walked enter it.
        if (value is null or string or Sprite or Stage || value.GetType().IsValueType || !seen.Add(value)) return;
        switch (value)
        {
            case Template template:
                // The template is in the set by now, so one that leads back to itself is spawned
                // once and the walk still ends.
                Inspect(template.Spawn(root => root.Hide()), template.Name);
                break;
            case Entity entity:
                foreach (Component component in entity.AllBelow<Component>()) Inspect(component, $"{component.Entity}.{component.GetType().Name}");
                break;
            case IEnumerable many:
                // A dictionary yields key and value pairs, which are structs and would be turned
                // away above, so the value is taken out and walked in place of the pair. Other
                // elements have no such property and are walked as they are.
                foreach (object? one in many) Inspect(one?.GetType().GetProperty("Value")?.GetValue(one) ?? one, path);
                break;
            // Only types from the assembly that declares Item are opened field by field, which
            // keeps the walk out of the runtime's own objects. Collections were caught by the case
            // before, whatever their assembly.
            case not null when value.GetType().Assembly == typeof(Item).Assembly:
                foreach (FieldInfo field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    object? content = field.GetValue(value);
                    // Private and nullable fields may be null, yet what they hold is walked all
                    // the same.
                    Assert.False(content is null && field.IsPublic && nullability.Create(field).ReadState == NullabilityState.NotNull,
                        $"{path}.{field.Name} is not set.");
                    Inspect(content, $"{path}.{field.Name}");
                }
                break;
        }
    }
}
