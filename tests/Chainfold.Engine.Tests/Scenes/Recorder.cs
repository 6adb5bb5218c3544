namespace Chainfold.Engine.Tests.Scenes;

/// <summary>Writes each of its callbacks into a shared journal.</summary>
internal sealed class Recorder(List<string> journal) : Component
{
    public Action? Updating { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Updating?.Invoke();
        Note("update");
    }

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback) => journal.Add($"{callback} {Owner.Name}");
}
