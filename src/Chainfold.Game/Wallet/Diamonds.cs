using Chainfold.Game.Flow;
using Chainfold.Game.Menus.Main;
using Chainfold.Game.Menus.Shop;
using Chainfold.Game.Sound;
using ProjectCore.Variables;

namespace Chainfold.Game.Wallet;

/// <summary>The diamond balance: the only way to earn or spend, and the gems that fly to the counter.</summary>
/// <remarks>A gain is in the balance at once, and in the open shop's counter; the game's and the menu's counters take it in as its gems land.</remarks>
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

    /// <summary>Gains whose gems are still on their way.</summary>
    private readonly List<Flight> flights = [];

    private int unlanded;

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

    protected override void OnUpdate()
    {
        if (flights.Count == 0)
        {
            return;
        }

        int left = 0;
        foreach (var flight in flights)
        {
            left = Balances.Add(left, flight.Unlanded);
        }

        flights.RemoveAll(flight => flight.Unlanded == 0);
        if (left != unlanded)
        {
            unlanded = left;
            UpdateDiamond();
        }
    }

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

    /// <summary>The balance less the diamonds still flying to the counters.</summary>
    private string ShownBalance => unlanded == 0 ? gameStatsData_SO.Diamonds : Balances.Add(gameStatsData_SO.Diamonds, -unlanded);

    private void UpdateDiamond() => diamondTxt.Text = ShownBalance;

    // The shop shows the balance as it is, even while the gems fly to it.
    private void ShowInShop()
    {
        if (IsStoreOpen)
        {
            IAPManager.StoreDiamondText_Func?.Invoke().Text = gameStatsData_SO.Diamonds;
        }
    }

    // The game screen's counter is left alone here: it changes when the gems reach it, or, without gems, when asked.
    private void AddDiamonds(int amount)
    {
        TotalEarning.SetValue(Balances.Add(TotalEarning.GetValue(), amount));
        gameStatsData_SO.Diamonds = Balances.Add(gameStatsData_SO.Diamonds, amount);
        if (ShowDiamondAnim)
        {
            var gems = CreateGems();
            flights.Add(new Flight(amount, gems.Find<GemsMovement>()!.Image));
            unlanded = Balances.Add(unlanded, amount);
            StartRoutine(playDiamondAnim(gems));
        }

        ShowInShop();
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

    private IEnumerator<Wait> playDiamondAnim(SceneObject gems)
    {
        yield return Wait.Seconds(0.6f);
        SoundManager.OnPlaySound_Action?.Invoke(Audio_Enums.Diamonds);
        yield return Wait.Seconds(0.6f);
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

    /// <summary>A gain on its way: its diamonds reach the counters with its gems, share by share.</summary>
    /// <remarks>Gems that are no longer shown, as when the screen under them is left, count as landed.</remarks>
    private sealed class Flight(int amount, ParticleImage gems)
    {
        public int Unlanded => gems.Owner is { IsDestroyed: false, IsActiveInHierarchy: true } ? amount - (int)((long)amount * gems.Landed / gems.Count) : 0;
    }
}
