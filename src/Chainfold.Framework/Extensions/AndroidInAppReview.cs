namespace CustomUtilities;

/// <summary>Holds the place of a store's own review prompt in the rate-us view.</summary>
public class AndroidInAppReview : DataAsset;
