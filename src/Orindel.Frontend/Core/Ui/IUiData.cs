namespace Orindel.Frontend.Core.Ui;

/// <summary>What a view is opened with.</summary>
public interface IUiData;
