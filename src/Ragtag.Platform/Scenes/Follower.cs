namespace Ragtag.Platform.Scenes;

/// <summary>Keeps its object on another one's position, wherever in the tree that one is moved to.</summary>
public sealed class Follower(Entity leader) : Component, ILateStep
{
    public void LateStep()
    {
        if (leader.Exists()) Entity.Position = leader.Position;
    }
}
