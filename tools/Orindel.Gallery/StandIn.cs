using System.Reflection;

namespace Orindel.Gallery;

/// <summary>Takes the place of a service that a picture does not need for real.</summary>
public class StandIn : DispatchProxy
{
    private Func<MethodInfo, object?[], object?> answer = null!;

    /// <summary>Answers with the first of the values that fits, or else with an empty one.</summary>
    public static T For<T>(params object[] answers) =>
        Answering<T>(
            (method, _) => answers.FirstOrDefault(method.ReturnType.IsInstanceOfType) ?? Empty(method.ReturnType)
        );

    public static T Answering<T>(Func<MethodInfo, object?[], object?> answer)
    {
        var proxy = Create<T, StandIn>();
        ((StandIn)(object)proxy!).answer = answer;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments) => answer(method!, arguments ?? []);

    private static object? Empty(Type type) =>
        type.IsValueType && type != typeof(void) ? Activator.CreateInstance(type) : null;
}
