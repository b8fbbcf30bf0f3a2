namespace Orindel.Art.Kit;

/// <summary>Puts the texts of keys on the kit's labels.</summary>
public interface ITextSource
{
    /// <summary>Shows the key's text on the label, now and after every change of language.</summary>
    void SetText(Label? label, string key, object?[]? parameters, int plural = 1);
}
