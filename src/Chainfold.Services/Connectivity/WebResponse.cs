namespace Chainfold.Services.Connectivity;

/// <summary>How a request ended and, if badly, why.</summary>
public sealed record WebResponse(WebResult Result, string Error = "");
