namespace Chainfold.Game.Ads;

/// <summary>Buttons that are paid for with an advertisement.</summary>
public static class AdButtons
{
    /// <summary>A gold button with the video glyph, and the note it shows when there is no advertisement.</summary>
    public static FloaterAdBtn_Handler AdButton(this SceneObject place, string text, Action? onClick)
    {
        var view = place.Button(text, ButtonStyle.Advertisement, onClick, Icons.Video);
        return place.Add(new FloaterAdBtn_Handler { animator_Btn = view.Animator, animator_Floater = place.NoAdNote() });
    }

    public const string NoAdText = "No video available right now";

    /// <summary>The note, in the 102 units above the button's top; a panel keeps them clear of text and controls.</summary>
    public static Animator NoAdNote(this SceneObject button, float width = 600) => button.Child("No ad note").FromTop(-56).Note(NoAdText, width);
}
