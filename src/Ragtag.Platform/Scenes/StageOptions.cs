namespace Ragtag.Platform.Scenes;

/// <summary>What a <see cref="Stage"/> needs from its host and from the game it runs.</summary>
public sealed record StageOptions
{
    public ulong Seed { get; init; } = 1;
    public IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; } = new Dictionary<string, Action<Scene>>();
    public LayerTable Layers { get; init; } = new();
    public Log Log { get; init; } = new(TextWriter.Null);
    public IntStore Store { get; init; } = new();
    public Settings Settings { get; init; } = new();
    public IDevice Device { get; init; } = new HeadlessDevice();
}
