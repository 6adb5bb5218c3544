/*
 * Checks an animator with a resting state, a slide started by a trigger and a state held by an
 * integer parameter. The constructor builds it afresh for each test, and the tests move time on
 * through the driver.
 */
namespace Chainfold.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Driver driver = Driver.Empty();
    private readonly SceneObject body;
    private readonly Animator animator;
    private int events;

    public AnimatorTests()
    {
        body = SceneObject.Create("animated").Child("Body");
        // The animator sits on the parent, and its clips find the body by name.
        animator = body.Parent!.Add(new Animator(new AnimationController()
            .State("Rest", new Clip())
            .Trigger("Slide", new Clip().Right("Body", (0, 0), (1, 100, Ease.Linear)).Event(0.75f, _ => events++), then: "Rest")
            .State("Grown", new Clip().Scale("Body", (0, 1), (0.1f, 2)))
            .OnInteger("Size", 2, "Grown")));
    }

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_trigger_plays_its_clip_with_its_events_and_playing_it_again_does_not_restart_it()
    {
        animator.SetTrigger("Slide");
        driver.Wait(0.25f);
        animator.Play("Slide");
        driver.Wait(0.25f);
        // Two waits of 0.25 at 100 a second make 50; a restart by Play would leave 25.
        Assert.Equal(50, body.Pose.Offset.X, tolerance: 0.01);

        // This passes the event at 0.75 and the clip's end at 1, so the state moves on to Rest and
        // the offset goes.
        driver.Wait(1);
        Assert.Equal((1, "Rest", Pose.Rest), (events, animator.StateName, body.Pose));
    }

    [Fact]
    public void A_held_state_and_its_parameters_are_gone_when_the_animator_comes_back()
    {
        animator.SetInteger("Size", 2);
        driver.Wait(1);
        Assert.Equal(new Vector2(2), body.Pose.Scale);

        // No frame runs before the check, so the switching itself has to reset everything.
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Assert.Equal((0, "Rest", Pose.Rest), (animator.GetInteger("Size"), animator.StateName, body.Pose));
    }
}
