/*
 * Checks the life of scene objects: the order of their callbacks, destruction, exceptions, scene
 * loads, changes of parent and the opening of links. Recorder components write to a shared journal
 * while the driver steps frames, so the journal shows what ran and in which order.
 */
namespace Chainfold.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private readonly List<string> journal = [];

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_tree_wakes_whole_before_it_is_enabled_and_starts_once()
    {
        // The child's recorder is added before the root's, yet the root comes first in the
        // journal, so the order follows the tree. The object that is off leaves no entry, not even
        // for waking.
        var root = new ObjectTemplate("a", a =>
        {
            a.Child("b").Add(new Recorder(journal));
            a.Child("off", isActive: false).Add(new Recorder(journal));
            a.Add(new Recorder(journal));
        }).Create();
        driver.Step();
        Assert.Equal(["wake a", "wake b", "enable a", "enable b", "start a", "start b", "update a", "update b"], journal);

        // Emptied so that the next check sees only the return, which enables again but neither
        // wakes nor starts a second time.
        journal.Clear();
        root.SetActive(false);
        root.SetActive(true);
        driver.Step();
        Assert.Equal(["disable a", "disable b", "enable a", "enable b", "update a", "update b"], journal);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        var parent = SceneObject.Create("parent");
        var child = parent.Child("child").Add(new Recorder(journal));
        child.Owner.Destroy();
        // Destroy leaves the child in the tree until the frame has run.
        Assert.Single(parent.Children);

        driver.Step();
        Assert.Empty(parent.Children);
        Assert.True(child.IsDestroyed);
        // Only the last two entries count here, as others may come before them.
        Assert.Equal(["disable child", "destroy child"], journal[^2..]);
    }

    [Fact]
    public void An_exception_is_reported_and_the_frame_goes_on()
    {
        driver.ExpectsExceptions = true;
        List<Exception> reported = [];
        Log.ExceptionCaught += reported.Add;
        // The faulty object is made first, so an exception that ended the frame would keep the
        // sound one from updating.
        SceneObject.Create("faulty").Add(new Recorder(journal) { Updating = () => throw new InvalidOperationException("boom") });
        SceneObject.Create("sound").Add(new Recorder(journal));
        driver.Step();

        Assert.Equal("boom", Assert.Single(reported).Message);
        Assert.Contains("update sound", journal);
        Assert.Contains(driver.Console, line => line.StartsWith("[exception]", StringComparison.Ordinal) && line.Contains(nameof(Recorder)));
    }

    [Fact]
    public void A_scene_load_replaces_everything_but_what_is_kept()
    {
        var (kept, dropped) = (SceneObject.Create("kept"), SceneObject.Create("dropped"));
        kept.KeepAcrossSceneLoads();
        var added = Stage.LoadAsync(0, isAdditive: true);
        // One step leaves the load partly done and the second completes it. Being additive, it
        // destroys nothing.
        driver.Step();
        Assert.InRange(added.Progress, 0.1f, 0.99f);
        driver.Step();
        Assert.True(added.IsDone);
        Assert.False(dropped.IsDestroyed);

        // This load is not additive, so what was not marked to be kept goes.
        Stage.Load("Empty");
        driver.Step();
        Assert.Equal((false, true), (kept.IsDestroyed, dropped.IsDestroyed));
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen()
    {
        var parent = SceneObject.Create("parent").At(300, 500).Sized(200).Rotated(30);
        parent.Scale = new Vector2(2);
        var moved = SceneObject.Create("moved").At(540, 0);
        moved.SetParent(parent);
        // The place given as (540, 0) reads as the position (0, 960), and has to do so still under
        // a parent that is shifted, turned and doubled in size.
        Assert.True(Vector2.Distance(new Vector2(0, 960), moved.Position) < 0.01f);
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/bin/sh", false)]
    public async Task Only_web_links_and_the_own_page_are_opened(string link, bool isOpened)
    {
        // The own page opens in every case, so a refused link leaves that page alone in the
        // platform's list.
        Assert.Equal((isOpened, true), (await App.OpenLink(link), await App.OpenLink(App.OwnPage.AbsoluteUri)));
        Assert.Equal(isOpened ? [new Uri(link), App.OwnPage] : [App.OwnPage], driver.Platform.OpenedLinks);
        // With a platform that cannot open links, even the own page gives false.
        driver.Platform.CanOpenLinks = false;
        Assert.False(await App.OpenLink(App.OwnPage.AbsoluteUri));
    }
}
