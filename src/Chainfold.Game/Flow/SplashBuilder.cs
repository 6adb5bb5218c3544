/*
 * Lays out the logo, progress bar and privacy strip, and hands them to a SplashController that
 * runs the timing. The strip is made before the controller, which needs it, but its buttons come
 * after, since they call the controller's methods. If privacy has been accepted before, the strip
 * is hidden and the splash shortened.
 */
using Chainfold.Game.Saving;

namespace Chainfold.Game.Flow;

/// <summary>Builds the splash. It shows no SVG art, so that the first frame does not wait for the parser.</summary>
public static class SplashBuilder
{
    private const float TimeOnceAcceptedInSeconds = 1.5f;

    public static void Build(SceneObject root, GameSettings settings)
    {
        var panel = FlowBuilder.LoadingScreen(root.Child("Splash").Layer(Layers.Screen));
        var strip = root.Child("Privacy").At(540, 1650).Sized(1000, 380).Picture(Shapes.Slab(radius: 60, lip: 12, sheen: 0.03f), Palette.Panel).Owner;
        var splash = root.Child("Timer").Add(new SplashController
        {
            privacyPanel = strip,
            splashPanel = panel,
            LoadingImage = panel.Child("Progress").At(540, 1200).Sized(620, 44).ProgressBar(Palette.Green),
            PrivacyLink = settings.PrivacyLink,
            PrivacyNote = root.Child("Link note").At(540, 1370).LinkNote(),
        });

        strip.Child("Notice").FromTop(104).Sized(880, 130).Paragraph("Your progress and play statistics are kept on this computer, and never uploaded.", 42, Color.White);
        strip.Child("View").FromBottom(112, right: -225).Sized(420, 120).Button("Privacy policy", ButtonStyle.Plain, splash.PrivacyPolicyView_Btn);
        strip.Child("Accept").FromBottom(112, right: 225).Sized(420, 120).Button("Accept", ButtonStyle.Primary, splash.PrivacyPolicyAccept_Btn);
        if (PrefsManager.HasAcceptedPrivacy)
        {
            // Replaces the controller's default of 4 seconds, and must do so before its countdown
            // reads SplashTime.
            strip.Hidden();
            splash.SplashTime = TimeOnceAcceptedInSeconds;
        }

        // The short delay lets the splash appear before the art is loaded.
        Tween.Delay(root, 0.1f, ArtFiles.Preload);
    }
}
