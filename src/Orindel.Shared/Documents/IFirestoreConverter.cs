namespace Orindel.Shared.Documents;

/// <summary>Marks a converter that follows the standard rules, so that its records may nest in versioned ones.</summary>
public interface IFirestoreConverter;
