using Orindel.Engine.Hosting;

namespace Orindel.Frontend.App.Charts;

/// <param name="Screen">The lobby screen to show after the return.</param>
/// <param name="Referrer">Why the table was left.</param>
public sealed record SwitchToMetaGameEventData(string Screen, string Referrer);
