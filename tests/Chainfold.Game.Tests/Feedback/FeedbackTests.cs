/*
 * Checks two timed effects on an empty stage, by moving the driver's clock and looking at the
 * scene objects just before and after the moment of change.
 */
using Chainfold.Game.Feedback;

namespace Chainfold.Game.Tests.Feedback;

public sealed class FeedbackTests
{
    [Fact]
    public void The_switch_off_counts_from_the_last_enable()
    {
        using var driver = Driver.Empty();
        var note = SceneObject.Create("Note").Add(new SelfActiveFalse()).Owner;
        driver.Wait(2);
        // Enabling again at 2 s restarts the count: 2.9 s later the note is 4.9 s old but still
        // on, and it goes by 3.1 s.
        note.SetActive(false);
        note.SetActive(true);
        driver.Wait(2.9f);
        Assert.True(note.IsActive);
        driver.Wait(0.2f);
        Assert.False(note.IsActive);
    }

    [Fact]
    public void Ten_diamonds_fly_to_the_target_and_go()
    {
        using var driver = Driver.Empty();
        ViewTemplates.Register(DiamondsAnimationScript.TemplatePath, _ => { });
        var target = SceneObject.Create("Balance").FromCenter(300, -500);
        var shower = SceneObject.Create("Shower").Add(new DiamondsAnimationScript { iconDiamondTarget = target }).Owner;
        DiamondsAnimationScript.PlayDiamondsAnim!();
        // By 1.6 s the ten must have arrived, and a second later they must be gone.
        driver.Wait(1.6f);
        Assert.Equal(10, shower.Children.Count(diamond => Vector2.Distance(diamond.Position, target.Position) < 1));
        driver.Wait(1);
        Assert.Empty(shower.Children);
    }
}
