using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Orindel.Shared.Tests;

/// <summary>Counts what the runtime compiles on a first use of code that the app's image holds precompiled.</summary>
internal static class FirstUse
{
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    /// <summary>The methods compiled on this thread by the work, the type's own, its lambdas' and the work's being compiled first.</summary>
    public static long MethodsCompiled(Type owner, Action work)
    {
        Type[] types = [owner, .. owner.GetNestedTypes(Declared)];
        IEnumerable<MethodBase> methods = types.SelectMany(type =>
            type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        );
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        RuntimeHelpers.PrepareMethod(work.Method.MethodHandle);

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        work();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
    }
}
