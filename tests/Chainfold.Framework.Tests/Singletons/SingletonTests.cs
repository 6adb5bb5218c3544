/*
 * Checks how the two singleton bases pick their instance. The local one is made on first use and
 * can be replaced, while the persistent one outlives a scene change and removes its copy.
 */
using KXPW;

namespace Chainfold.Framework.Tests.Singletons;

public class SingletonTests : EngineTest
{
    [Fact]
    public void AnInstanceIsMadeOnDemandAndReplacedOnceDestroyed()
    {
        var first = Local.Instance;
        var second = Place(new Local());
        Assert.Equal(nameof(Local), first.Owner.Name);
        Assert.Same(first, Local.Instance);

        first.Owner.Destroy();
        Driver.Step();
        // The second instance was left alive beside the first, so it takes over and no new one is
        // made.
        Assert.Same(second, Local.Instance);
    }

    [Fact]
    public void APersistentSingletonAskedForBeforeItWokeSurvivesAndOnlyItsCopyGoes()
    {
        Persistent first = new(), copy = new();
        // The tree is built hidden so that nothing wakes until all parts are in place. The Asker
        // on the root then reads Instance before the singleton below it has woken.
        var root = SceneObject.Create("Root").Hidden();
        root.Add(new Asker());
        root.Child("First").Add(first);
        root.Child("Copy").Add(copy);
        root.SetActive(true);
        Driver.Step();
        Assert.True(copy.IsDestroyed);

        Stage.Load("Empty");
        Driver.Step();
        Assert.False(first.IsDestroyed);
        Assert.Same(first, Persistent.Instance);
    }

    private sealed class Local : SingletonLocal<Local>;

    private sealed class Persistent : SingletonPersistent<Persistent>;

    private sealed class Asker : Component
    {
        protected override void OnWake() => _ = Persistent.Instance;
    }
}
