using Chainfold.Game.Sound;

namespace Chainfold.Game.Ads;

/// <summary>An advertisement button's answer to a press: a squash if there is one to show, a floating note if not.</summary>
public sealed class FloaterAdBtn_Handler : Component
{
    public Animator? animator_Btn;
    public Animator? animator_Floater;

    public void PlayAnimation()
    {
        SoundManager.Click();
        bool isAvailable = AdsManager.IsAdAvailable;
        animator_Btn?.SetTrigger(isAvailable ? "Click" : "ClickFloater");
        if (isAvailable)
        {
            return;
        }

        animator_Floater?.Owner.SetActive(true);
        animator_Floater?.SetTrigger("ShowFloater");
    }
}
