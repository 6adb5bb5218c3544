namespace Chainfold.Game.Data;

/// <summary>How the player tends to link tiles: counts of each chain shape, their weights and the category thresholds.</summary>
public sealed class UserPersona_SO : DataAsset
{
    public int singleLink;
    public int straightSwipe;
    public int complex_1;
    public int complex_2;
    public int complex_3;
    public UserParsonaCategory category;
    public float singleLink_Weight = 0.05f;
    public float straightSwipe_Weight = 0.1f;
    public float complex_1_Weight = 0.2f;
    public float complex_2_Weight = 0.25f;
    public float complex_3_Weight = 0.4f;
    public float noob = 0.1f;
    public float mediocre = 0.2f;
    public float professional = 0.3f;
    public float Legend = 0.4f;
}
