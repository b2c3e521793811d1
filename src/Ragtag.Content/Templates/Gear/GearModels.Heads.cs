/*
 * Yields a new, empty table of head models keyed by ItemXmen.
 */
namespace Ragtag.Content.Templates;

public static partial class GearModels
{
    private static Dictionary<ItemXmen, Sided<Template>> HeadModels() => [];
}
