/*
 * Lets tests check the order of callbacks across objects: recorders that share one list add
 * entries made of the callback and the owner's name, such as "update a".
 */
namespace Chainfold.Engine.Tests.Scenes;

/// <summary>Writes each of its callbacks into a shared journal.</summary>
internal sealed class Recorder(List<string> journal) : Component
{
    public Action? Updating { get; init; }

    protected internal override void OnWake() => Note("wake");

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnUpdate()
    {
        // Runs before the note, so an update that throws leaves no entry.
        Updating?.Invoke();
        Note("update");
    }

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    private void Note(string callback) => journal.Add($"{callback} {Owner.Name}");
}
