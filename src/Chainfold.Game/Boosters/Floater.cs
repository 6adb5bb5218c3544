namespace Chainfold.Game.Boosters;

/// <summary>Hides its object again some time after it is shown.</summary>
public sealed class Floater : Component
{
    public float time = 2;

    protected override void OnEnable() => StartRoutine(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        Log.Info("Floater is on");
        yield return Wait.Seconds(time);
        Owner.SetActive(false);
    }
}
