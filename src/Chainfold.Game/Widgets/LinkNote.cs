namespace Chainfold.Game.Widgets;

/// <summary>Opens a link, and where the system cannot, shows a note that says so and where the page is.</summary>
public sealed class LinkNote : Component
{
    public const string Failure = "This page could not be opened here. It is at:";

    public required Label Address;
    public required Animator Animator;

    private Task<bool>? asked;

    /// <summary>The system may answer some frames later; an answer counts while its screen is up and no later tap has asked.</summary>
    public void Open(string link)
    {
        var answer = asked = App.OpenLink(link);
        MainThread.Current.ContinueWith(answer, _ =>
        {
            if (answer == asked && IsRunning && !answer.Result)
            {
                Address.Text = Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : link;
                Animator.SetTrigger("ShowFloater");
            }
        });
    }
}
