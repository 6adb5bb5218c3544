using System.Text.Json.Serialization;

namespace Chainfold.Services.StoreUpdates;

/// <summary>The store's answer: whether there is an update and, for the local store, how it will end.</summary>
public sealed record UpdateInfo(bool Available = false, [property: JsonConverter(typeof(JsonStringEnumConverter<UpdateOutcome>))] UpdateOutcome Outcome = UpdateOutcome.Completed);
