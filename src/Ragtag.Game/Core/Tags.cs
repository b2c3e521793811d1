namespace Ragtag.Game.Core;

/// <summary>Tags that belong to no side. For the others see <see cref="Sides"/> and <see cref="GearKinds"/>.</summary>
public static class Tags
{
    public const string Ground = "Ground";
    public const string Limit = "Limit";
}
