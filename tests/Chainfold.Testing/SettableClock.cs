using Microsoft.Extensions.Time.Testing;

namespace Chainfold.Testing;

/// <summary>A fake clock that, like a real device's, can also be set back.</summary>
public sealed class SettableClock() : FakeTimeProvider(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero))
{
    public void Jump(TimeSpan by) => AdjustTime(GetUtcNow() + by);
}
