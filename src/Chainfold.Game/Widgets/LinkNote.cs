namespace Chainfold.Game.Widgets;

/// <summary>Opens a link, and where the system cannot, shows a note that says so and where the page is.</summary>
public sealed class LinkNote : Component
{
    public const string Failure = "This page could not be opened here. It is at:";

    public required Label Address;
    public required Animator Animator;

    public void Open(string link)
    {
        if (!App.OpenLink(link))
        {
            Address.Text = Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : link;
            Animator.SetTrigger("ShowFloater");
        }
    }
}
