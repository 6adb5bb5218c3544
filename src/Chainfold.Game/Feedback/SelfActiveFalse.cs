namespace Chainfold.Game.Feedback;

/// <summary>Switches its object off again some time after it is switched on.</summary>
public sealed class SelfActiveFalse : Component
{
    public float time = 3;

    public IEnumerator<Wait> SelfActiveFalse_Cor()
    {
        yield return Wait.Seconds(time);
        Owner.SetActive(false);
    }

    protected override void OnEnable() => StartRoutine(SelfActiveFalse_Cor());
}
