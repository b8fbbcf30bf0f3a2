namespace Fsm.V1.Impl;

/// <summary>An event with a payload. It equals, and fires the same transitions as, the event it was made from.</summary>
internal sealed class FsmDataEvent<T>(FsmEvent source, T data) : FsmEvent(source)
{
    private const int LongestText = 50;

    protected override object? Payload => data;

    public override string ToString() =>
        base.ToString() + (typeof(T).IsPrimitive ? $"({typeof(T).FullName}:{DataText()})" : $"({DataText()})");

    private string DataText()
    {
        try
        {
            var text = data?.ToString()?.Replace('\n', ' ') ?? "";
            return text.Length > LongestText ? text[..LongestText] + "…" : text;
        }
        catch (Exception)
        {
            return typeof(T).Name;
        }
    }
}
