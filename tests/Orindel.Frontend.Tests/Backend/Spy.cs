using System.Reflection;

namespace Orindel.Frontend.Tests.Backend;

/// <summary>Stands in for a neighbouring service: notes each call, and answers with a given or an empty value.</summary>
public class Spy : DispatchProxy
{
    private List<(string Name, object?[] Arguments)> calls = [];
    private object[] answers = [];

    public static T Of<T>(List<(string Name, object?[] Arguments)> calls, params object[] answers)
    {
        var proxy = Create<T, Spy>();
        var spy = (Spy)(object)proxy!;
        (spy.calls, spy.answers) = (calls, answers);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        var result = method!.ReturnType;
        if (result == typeof(void))
            calls.Add((method.Name, arguments ?? []));
        return answers.FirstOrDefault(result.IsInstanceOfType) ?? (result == typeof(bool) ? false : null);
    }
}
