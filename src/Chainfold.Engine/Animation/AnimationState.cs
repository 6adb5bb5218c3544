/*
 * Links a named clip to the state that follows, if any.
 */
namespace Chainfold.Engine.Animation;

internal sealed record AnimationState(string Name, Clip Clip, string? Next);
