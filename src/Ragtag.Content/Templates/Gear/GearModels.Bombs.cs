namespace Ragtag.Content.Templates;

public static partial class GearModels
{
    private static Dictionary<ItemBomb, Sided<Template>> BombModels() => [];
}
