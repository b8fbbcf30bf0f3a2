namespace Orindel.Frontend.Ui.Match;

/// <summary>A label of the table's background that shows the name of the table played at.</summary>
public sealed class TableNameLabel : Component;
