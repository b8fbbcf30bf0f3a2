using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orindel.Frontend.CoreGame;

/// <summary>
/// Compiles on a worker the code of the shared card-game classes made over a game's own suits, ranks and piles. The
/// release build precompiles each assembly on its own, which leaves such code to be compiled where it is first run:
/// thirty to fifty methods of piles, layouters and card views in the frame of a table's first deal. Asked for while the
/// table loads, under its fade, they are compiled before the deal. Nothing is run and nothing changes but the code.
/// </summary>
public static class SharedGenericCode
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>The classes already asked for, in this process, each with the task that compiles it.</summary>
    private static readonly ConcurrentDictionary<Type, Task> Asked = new();

    /// <summary>
    /// Compiles, on a worker, the shared generic classes that these types are or derive from, with their nested ones;
    /// each class once in the process. The task ends when they are compiled, by this call or by the one that first
    /// asked for them.
    /// </summary>
    public static Task PrepareInBackground(params Type?[] types)
    {
        var compiling = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        List<Type> due = [];
        HashSet<Task> pending = [];
        foreach (var type in types)
        {
            for (var around = type; around is not null; around = around.BaseType)
            {
                if (!IsShared(around))
                    continue;
                var task = Asked.GetOrAdd(around, compiling.Task);
                if (task == compiling.Task)
                    due.Add(around);
                else
                    pending.Add(task);
            }
        }

        if (due.Count > 0)
        {
            pending.Add(compiling.Task);
            _ = Task.Run(() =>
            {
                try
                {
                    Prepare(due);
                    compiling.SetResult();
                }
                catch (Exception failure)
                {
                    compiling.SetException(failure);
                }
            });
        }

        return pending.Count switch
        {
            0 => Task.CompletedTask,
            1 => pending.First(),
            _ => Task.WhenAll(pending),
        };
    }

    /// <summary>A class of this assembly made over type arguments, whose code no precompiled image holds for them.</summary>
    private static bool IsShared(Type type) =>
        type.IsConstructedGenericType && type.Assembly == typeof(SharedGenericCode).Assembly;

    private static void Prepare(List<Type> types)
    {
        foreach (var type in types)
        {
            var arguments = type.GetGenericArguments();
            PrepareMethods(type, arguments);

            // Lambdas, their closures, iterators and async methods are nested classes over the same arguments.
            foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(Declared))
            {
                if (nested.GetGenericArguments().Length == arguments.Length)
                    PrepareMethods(nested.MakeGenericType(arguments), arguments);
            }
        }
    }

    private static void PrepareMethods(Type type, Type[] arguments)
    {
        var handles = Array.ConvertAll(arguments, argument => argument.TypeHandle);
        IEnumerable<MethodBase> methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
        foreach (var method in methods)
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;

            // A virtual method whose entry point the runtime has not made yet, as for a class that has already been
            // made once, is taken for compiled and left to its first call; asking for its entry point makes it.
            if (method.IsVirtual)
                _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
        }
    }
}
