/*
 * Checks that a raised channel reaches its enabled listeners, and that a channel which returns a
 * position answers its raiser.
 */
using ProjectCore.Events;

namespace Chainfold.Framework.Tests.Events;

public class ChannelTests : EngineTest
{
    [Fact]
    public void AListenerHearsEachRaiseOnceAndOnlyWhileEnabled()
    {
        var channel = new GameEvent();
        var listener = Place(new GameEventListener { GameEvent = channel, OnGameEventEvent = Note("heard") });
        listener.Owner.SetActive(false);
        channel.Invoke();
        AssertTrace();

        listener.Owner.SetActive(true);
        // Placing the raiser enables it, which raises the channel. One "heard" also shows that the
        // raise missed while disabled was not kept.
        Place(new GameEventRaiserOnEnable { GameEvent = channel });
        AssertTrace("heard");
    }

    [Fact]
    public void APositionChannelGivesTheLastAnswerOrNone()
    {
        var channel = new GameEventReturnsVector3();
        Assert.Null(channel.Raise());

        channel.Handler += () => Vector3.UnitX;
        channel.Handler += () => Vector3.UnitY;
        Assert.Equal(Vector3.UnitY, channel.Raise());

        channel.Handler += () => throw new InvalidOperationException();
        // A handler that throws leaves no answer at all, not the one given before it.
        Assert.Null(channel.Raise());
    }
}
