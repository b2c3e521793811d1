namespace Ragtag.Content.Templates;

public static partial class GearModels
{
    private static Dictionary<ItemTypeRanged, Sided<ArmModels>> DoubleGunModels() => [];
}
