/*
 * Checks that the ads manager reads remote values only after their activation has ended. The fake
 * configuration hands out an activation task that the test completes by hand, and its string
 * getter answers "old" until then and "new" afterwards. The value copied into the manager
 * therefore tells on which side of the activation it was read.
 */
using Chainfold.Game.Ads;
using Chainfold.Services.RemoteConfig;

namespace Chainfold.Game.Tests.Ads;

public sealed class RemoteConfigTests
{
    [Fact]
    public async Task Values_are_copied_only_after_their_activation()
    {
        using var run = new ServiceRun();
        var remote = new SlowActivation();
        var manager = new AdsManager(run.Services with { RemoteConfig = remote })
        {
            AdSdkKey = "",
            RewardedAdUnitId = "",
            TestAdUnitId = "",
            rvwatchedTotal = run.Counters.RvWatched,
            _Analytics = run.Assets.Facade,
            dependencyStatus = Services.AppCore.DependencyStatus.Available,
            _StringValues = [new() { Name = "motto" }],
        };
        // Started without awaiting, because the activation ends only on the next line; awaiting
        // here could wait for ever.
        var copying = manager.FetchComplete(Task.CompletedTask);
        remote.Activation.SetResult();
        await copying;
        Assert.Equal("new", manager._StringValues[0].value);
    }

    private sealed class SlowActivation : IRemoteConfig
    {
        public TaskCompletionSource Activation { get; } = new();
        public FetchInfo Info => new(FetchStatus.Success);
        public IEnumerable<string> Keys => [];

        public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults) => Task.CompletedTask;
        public Task FetchAsync(TimeSpan maximumCacheAge) => Task.CompletedTask;
        public Task ActivateAsync() => Activation.Task;
        public IEnumerable<string> GetKeysByPrefix(string prefix) => [];
        public double GetDouble(string key) => 0;
        public string GetString(string key) => Activation.Task.IsCompleted ? "new" : "old";
        public bool GetBool(string key) => false;
    }
}
