/*
 * Shows a random word in a random gradient when Affirmation_TurnOn_Action is invoked with true,
 * and hides it on false.
 */
namespace Chainfold.Game.Chains;

/// <summary>The word of praise after a long merge.</summary>
public sealed class AffirmationHandler : Component
{
    /// <summary>
    /// Indexes 0 and 1 of _gradient are skipped, so the array needs at least three entries.
    /// </summary>
    private const int FirstDrawnGradient = 2;
    private static readonly string[] Words = ["Good", "Excellent", "Awesome"];

    public static Action<bool>? Affirmation_TurnOn_Action;

    public required SceneObject affirmationObj;
    public required Label affirmationtext;
    public required Graphic affirmation_Gradient;
    public required Gradient[] _gradient;

    protected override void OnEnable() => Affirmation_TurnOn_Action += TurnOnAffirmations;

    protected override void OnDisable()
    {
        // Hidden before unsubscribing, because a later call with false would no longer reach this
        // handler and the word would still be up.
        TurnOnAffirmations(false);
        Affirmation_TurnOn_Action -= TurnOnAffirmations;
    }

    private void TurnOnAffirmations(bool turnOn)
    {
        affirmationObj.SetActive(turnOn);
        if (!turnOn)
        {
            return;
        }

        affirmationtext.Text = Chance.Pick(Words);
        affirmation_Gradient.Gradient = _gradient[Chance.Range(FirstDrawnGradient, _gradient.Length)];
    }
}
