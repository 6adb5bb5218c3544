using Chainfold.Game.Scenes;

namespace Chainfold.Game.Boosters;

/// <summary>The look and place of the boosters' cards, which the tutorial's overlay repeats.</summary>
public static class BoosterCards
{
    /// <summary>In the order they stand and are introduced.</summary>
    public static readonly IReadOnlyList<(string Name, Sprite Icon)> All = [("Hammer", Icons.Hammer), ("Magnet", Icons.Magnet), ("Swap", Icons.Swap)];

    public static SceneObject AtSlot(this SceneObject place, int slot) => place.FromBottom(BoardHud.FooterHeight / 2, right: (slot - 1) * 290);

    /// <summary>A card that a theme has yet to colour. Its child "Strip" lies behind the caption.</summary>
    public static ButtonView BoosterCard(this SceneObject parent, int slot)
    {
        var (name, icon) = All[slot];
        var card = parent.Child(name).AtSlot(slot).Sized(252, 180).CardButton(icon, name, BoosterClips.Card);
        (card.Face.Color, card.Face.Shadow) = (Color.White, new Shadow(Color.Clear, 4, 3));
        card.Body.Child("Strip").FromBottom(42).Sized(200, 46).Picture(Shapes.Pill);
        card.Label.Owner.SetParent(card.Body);
        card.Owner.Child("Locked note").FromTop(-70).Sorted(Layers.OverBoard).NoteBubble("Set a new record to unlock", width: 480);
        return card;
    }
}
