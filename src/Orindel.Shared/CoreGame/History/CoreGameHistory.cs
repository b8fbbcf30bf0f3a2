namespace Orindel.Shared.CoreGame.History;

/// <summary>What happened in a match, written with <see cref="CoreGameConstants.JsonSerializerSettingsForHistory"/>.</summary>
public sealed class CoreGameHistory
{
    public CoreGameContext? CoreGameContext { get; set; }
    public List<CoreGameHistoryStep> HistorySteps { get; set; } = [];
}
