namespace Orindel.Frontend.Core.Ui;

/// <summary>A presenter with data. The data arrives after the opening hooks: react to it in <see cref="OnSetUiData"/>.</summary>
public abstract class UiPresenter<T> : UiPresenter
    where T : IUiData
{
    /// <summary>The last data given; null until there has been some.</summary>
    public T UiData { get; protected set; } = default!;

    public override void SetUiData(IUiData? uiData)
    {
        if (uiData is not null)
            UiData = (T)uiData;
        OnSetUiData();
    }

    protected virtual void OnSetUiData() { }
}
