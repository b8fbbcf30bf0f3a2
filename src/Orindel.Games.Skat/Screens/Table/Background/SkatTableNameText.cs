namespace Orindel.Games.Skat.Screens.Table.Background;

/// <summary>A place in a background piece that names the table, or the tournament, played at.</summary>
public sealed class SkatTableNameText : Component
{
    public void SetTableNameText(string tableName)
    {
        if (Node.Get<Label>() is { } label)
            label.Text = tableName;
    }
}
