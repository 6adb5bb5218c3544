namespace Chainfold.Testing;

/// <summary>A machine that records what it is asked to do.</summary>
public sealed class FakePlatform : IPlatform
{
    public PlatformKind Kind { get; set; } = PlatformKind.Desktop;
    public bool IsNetworkReachable { get; set; } = true;
    public string DeviceId => "test-device";
    public string Region { get; set; } = "en_US.UTF-8";
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Whether the machine has a program that opens links.</summary>
    public bool CanOpenLinks { get; set; } = true;

    /// <summary>Whether the machine answers a link only at <see cref="AnswerLinks"/>, as a program that opens links answers once it has looked.</summary>
    public bool AnswersLinksLater { get; set; }
    public int Rumbles { get; private set; }
    public bool IsScreenKeptAwake { get; private set; }
    public bool AcceptsTypedText { get; private set; }

    private List<(Uri Link, TaskCompletionSource<bool> Answer)> Unanswered { get; } = [];

    public Task<bool> OpenLink(Uri link)
    {
        if (!AnswersLinksLater)
        {
            return Task.FromResult(Take(link));
        }

        var answer = new TaskCompletionSource<bool>();
        Unanswered.Add((link, answer));
        return answer.Task;
    }

    public void AnswerLinks()
    {
        foreach (var (link, answer) in Unanswered)
        {
            answer.SetResult(Take(link));
        }

        Unanswered.Clear();
    }

    public void Rumble(float strength, TimeSpan duration) => Rumbles++;

    public void KeepScreenAwake(bool isAwake) => IsScreenKeptAwake = isAwake;

    public void AcceptTypedText(bool isAccepted) => AcceptsTypedText = isAccepted;

    private bool Take(Uri link)
    {
        if (CanOpenLinks)
        {
            OpenedLinks.Add(link);
        }

        return CanOpenLinks;
    }
}
