using Chainfold.Game.Flow;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Menus.Shop;
using Chainfold.Game.Sound;
using ProjectCore.Variables;

namespace Chainfold.Game.Wallet;

/// <summary>The diamond balance: the only way to earn or spend, and the gems that fly to the counter.</summary>
public sealed class Diamonds : Component
{
    public const string GemsOverGame = "GemsCollectionIngame";
    public const string GemsOverMenu = "GemsCollection";

    public static Action<int>? deductDiamonds_Action;
    public static Action<int>? addDiamonds_Action;
    public static Action<bool>? ShowDiamondAnim_Func;
    public static Action<bool>? CheckIsStoreOpen_Action;
    public static Action? UpdateDiamonds_Action;
    public static Func<bool>? ReturnIsStoreOpen_Func;

    public required Label diamondTxt;
    public required GameStatsData_SO gameStatsData_SO;
    public required DBInt TotalEarning;
    public required DBInt TotalSpending;
    public bool IsStoreOpen;
    public bool ShowDiamondAnim = true;

    protected override void OnEnable()
    {
        deductDiamonds_Action += DeductDiamonds;
        addDiamonds_Action += AddDiamonds;
        ShowDiamondAnim_Func += SetShowDiamondAnim;
        CheckIsStoreOpen_Action += SetStoreOpen;
        UpdateDiamonds_Action += UpdateDiamond;
        ReturnIsStoreOpen_Func += GetStoreOpen;
        UpdateDiamond();
    }

    protected override void OnStart() => UpdateDiamond();

    protected override void OnDisable()
    {
        deductDiamonds_Action -= DeductDiamonds;
        addDiamonds_Action -= AddDiamonds;
        ShowDiamondAnim_Func -= SetShowDiamondAnim;
        CheckIsStoreOpen_Action -= SetStoreOpen;
        UpdateDiamonds_Action -= UpdateDiamond;
        ReturnIsStoreOpen_Func -= GetStoreOpen;
    }

    private void SetShowDiamondAnim(bool isShown) => ShowDiamondAnim = isShown;

    private void SetStoreOpen(bool isOpen) => IsStoreOpen = isOpen;

    private bool GetStoreOpen() => IsStoreOpen;

    private void UpdateDiamond() => diamondTxt.Text = gameStatsData_SO.Diamonds;

    // The counter is left alone here: it changes when the gems reach it.
    private void AddDiamonds(int amount)
    {
        TotalEarning.SetValue(Balances.Add(TotalEarning.GetValue(), amount));
        gameStatsData_SO.Diamonds = Balances.Add(gameStatsData_SO.Diamonds, amount);
        if (ShowDiamondAnim)
        {
            StartRoutine(playDiamondAnim());
        }

        if (IsStoreOpen)
        {
            IAPManager.StoreDiamondText_Func?.Invoke().Text = gameStatsData_SO.Diamonds;
        }
    }

    private void DeductDiamonds(int price)
    {
        if (gameStatsData_SO.DiamondBalance() < price)
        {
            return;
        }

        TotalSpending.SetValue(Balances.Add(TotalSpending.GetValue(), price));
        gameStatsData_SO.Diamonds = Balances.Add(gameStatsData_SO.Diamonds, -price);
        UpdateDiamond();
    }

    private IEnumerator<Wait> playDiamondAnim()
    {
        var gems = CreateGems();
        yield return Wait.Seconds(0.6f);
        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.Diamonds);
        yield return Wait.Seconds(0.6f);
        UpdateDiamond();
        gems.DestroyAfter(1);
    }

    private SceneObject CreateGems()
    {
        if (!IsStoreOpen && CanvasManager.GetGameCanvas?.Invoke() is { IsActive: true } game)
        {
            return ViewTemplates.Load(GemsOverGame).Create(game);
        }

        var parent = !IsStoreOpen && CanvasManager.GetMainMenu?.Invoke() is { IsActive: true } menu ? menu : MainMenuManager.shopTransform?.Invoke();
        return ViewTemplates.Load(GemsOverMenu).Create(parent);
    }
}
