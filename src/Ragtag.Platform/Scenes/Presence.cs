using System.Diagnostics.CodeAnalysis;

namespace Ragtag.Platform.Scenes;

/// <summary>References outlive what they refer to. These tests read a destroyed object as an absent one.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>It exists and is active.</summary>
    public static bool IsLive([NotNullWhen(true)] this Entity? entity) => entity is { IsActive: true };
    public static bool IsLive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false, Entity.IsActive: true };
}
