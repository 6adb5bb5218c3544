/*
 * Counts merged chains by shape and derives a player category from the counts. For each chain,
 * UserPersonaLogic weighs the links between successive tiles, UpdateLinkType adds one to the
 * matching shape, and LinkWeightLogic scores the lifetime counts against thresholds. Counting has
 * to come before scoring, which divides by the largest count. Shape counts are held twice: here
 * for this run, and in userPersona_SO for the player's lifetime.
 */
using Chainfold.Game.Board;

namespace Chainfold.Game.Chains;

/// <summary>Sorts each merged chain by its shape and the player by the shapes so far. Only analytics reads the result.</summary>
public sealed class TileLinking_UserPersona : Component
{
    private const int Straight = 1;
    private const int Diagonal = 2;
    private const float AlignmentToleranceInUnits = 0.5f;

    public static Action<List<BoardTile>>? SendListToUserPersona_Action;
    public static Action? ResetUserPersona_Action;

    public List<BoardTile> boardTiles_List = [];
    public List<int> LinkWeight_List = [];
    public required UserPersona_SO userPersona_SO;

    // This run's counts. The category comes from the asset's, which span the player's lifetime.
    public int singleLink;
    public int straightSwipe;
    public int complex_1;
    public int complex_2;
    public int complex_3;
    public UserParsonaCategory category;

    protected override void OnEnable()
    {
        SendListToUserPersona_Action += UserPersonaLogic;
        ResetUserPersona_Action += ResetUserPersona;
    }

    protected override void OnDisable()
    {
        SendListToUserPersona_Action -= UserPersonaLogic;
        ResetUserPersona_Action -= ResetUserPersona;
    }

    private static int WeightOfLink(BoardTile from, BoardTile to)
    {
        var distance = Vector2.Abs(to.Owner.Position - from.Owner.Position);
        // A straight link has almost no distance on one axis: offsets of (160, 0) have a minimum
        // of 0 and are straight, (160, 160) has 160 and is diagonal.
        return Math.Min(distance.X, distance.Y) < AlignmentToleranceInUnits ? Straight : Diagonal;
    }

    private static void Count(string shape, ref int thisRun, ref int lifetime)
    {
        thisRun++;
        // The sum is made as a long and then clamped, so a count at int.MaxValue stays there
        // instead of turning negative.
        lifetime = int.CreateSaturating(lifetime + 1L);
        Log.Info(shape);
    }

    private void UserPersonaLogic(List<BoardTile> chain)
    {
        Log.Info("Called GetMeregeList");
        // Copied, because the caller clears its list straight after this call.
        boardTiles_List = [.. chain];
        // Pairs each tile with the next, so four tiles give three links.
        LinkWeight_List = [.. chain.Zip(chain.Skip(1), WeightOfLink)];
        UpdateLinkType();
        LinkWeightLogic();
    }

    private void UpdateLinkType()
    {
        // Without a diagonal link, two tiles are a singleLink and longer chains a straightSwipe,
        // even if they turn corners. With one, up to five tiles are complex_1, six or seven
        // complex_2, and more complex_3.
        switch (LinkWeight_List.Contains(Diagonal), LinkWeight_List.Count)
        {
            case (false, 1):
                Count("singleLink", ref singleLink, ref userPersona_SO.singleLink);
                break;
            case (false, > 1):
                Count("straightSwipe", ref straightSwipe, ref userPersona_SO.straightSwipe);
                break;
            case (true, <= 4):
                Count("complex_1", ref complex_1, ref userPersona_SO.complex_1);
                break;
            case (true, <= 6):
                Count("complex_2", ref complex_2, ref userPersona_SO.complex_2);
                break;
            case (true, _):
                Count("complex_3", ref complex_3, ref userPersona_SO.complex_3);
                break;
        }
    }

    private void LinkWeightLogic()
    {
        var persona = userPersona_SO;
        float[] counts = [persona.singleLink, persona.straightSwipe, persona.complex_1, persona.complex_2, persona.complex_3];
        float[] weights = [persona.singleLink_Weight, persona.straightSwipe_Weight, persona.complex_1_Weight, persona.complex_2_Weight, persona.complex_3_Weight];
        float largest = counts.Max();
        // Each count is taken relative to the largest. Counts of 4, 2, 0, 0, 0 give the full first
        // weight plus half the second, so the mix of shapes matters and not the number of games.
        float sum = counts.Zip(weights, (count, weight) => count / largest * weight).Aggregate((total, share) => total + share);
        Log.Info($"Link Weight Sum{sum}");

        // Above the last threshold the category stays what it was.
        int reached = Array.FindIndex([persona.noob, persona.mediocre, persona.professional, persona.Legend], threshold => sum <= threshold);
        if (reached >= 0)
        {
            // The position of the first threshold not exceeded becomes the enum value, so the
            // order of the thresholds has to match the order of the categories.
            category = persona.category = (UserParsonaCategory)reached;
        }
    }

    /// <summary>
    /// Clears the lifetime counts as well as this run's, but keeps the category until the next
    /// chain is scored.
    /// </summary>
    private void ResetUserPersona()
    {
        Log.Info("UserPersonaReset");
        var persona = userPersona_SO;
        singleLink = straightSwipe = complex_1 = complex_2 = complex_3 = 0;
        persona.singleLink = persona.straightSwipe = persona.complex_1 = persona.complex_2 = persona.complex_3 = 0;
    }
}
