using Chainfold.Game.Ads;
using Chainfold.Services.RemoteConfig;

namespace Chainfold.Game.Tests.Ads;

public class RemoteConfigTests
{
    [Theory]
    [InlineData("""{"speed": 2.5, "motto": "new", "hard": true}""", "Remote data loaded and ready", 2.5f, "new", true)]
    [InlineData(null, "Remote data loaded and ready", 1, "usual", false)]
    [InlineData("{broken", "Fetch failed for unknown reason", 0, "", false)]
    [InlineData("""{"speed": 3, "motto": "new", "hard": "very"}""", "Exception Generated", 3, "new", false)]
    public void The_records_take_the_fetched_values(string? file, string line, float speed, string motto, bool isHard)
    {
        using var run = new ServiceRun();
        if (file is not null)
        {
            File.WriteAllText(run.PathOf("remote-config.json"), file);
        }

        var manager = run.AddAdsManager();
        manager._FloatValues = [new() { Name = "speed", defaultValue = 1 }];
        manager._StringValues = [new() { Name = "motto", defaultValue = "usual" }];
        manager._BoleanValues = [new() { Name = "hard" }];
        run.WaitForLine(line);
        Assert.Equal((speed, motto, isHard), (manager._FloatValues[0].value, manager._StringValues[0].value, manager._BoleanValues[0].value));
    }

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
