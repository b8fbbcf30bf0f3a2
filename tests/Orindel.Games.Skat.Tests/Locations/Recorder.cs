using System.Reflection;

namespace Orindel.Games.Skat.Tests.Locations;

/// <summary>Stands in for a service the table leans on: notes each call, and answers with a given or an empty value.</summary>
public class Recorder : DispatchProxy
{
    private List<(string Name, object?[] Arguments)> calls = [];
    private object[] answers = [];

    public static T Of<T>(List<(string Name, object?[] Arguments)> calls, params object[] answers)
    {
        var proxy = Create<T, Recorder>();
        var recorder = (Recorder)(object)proxy!;
        (recorder.calls, recorder.answers) = (calls, answers);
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
