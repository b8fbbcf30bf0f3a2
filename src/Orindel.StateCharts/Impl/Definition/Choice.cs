/*
 * A branch vertex whose ways out are completion transitions, tried in list order until one has
 * guards that hold. Validation makes them so and fixes their order.
 */
namespace Fsm.V1.Impl.Definition;

internal sealed class Choice(Structure structure, State? parent, string name) : Vertex(structure, parent, name)
{
    protected override VertexHandler CreateHandler() => new PseudoStateHandler(this);

    protected override void Validate()
    {
        if (Transitions.Count < 2)
            throw Error(InvalidTransitionCount, this);

        Transition? otherwise = null;
        foreach (var transition in Transitions)
        {
            // With guarded A and unguarded B and C, B is stored in otherwise, and C differs from
            // it and throws.
            if (!transition.IsGuarded && (otherwise ??= transition) != transition)
                throw Error("Error, can't have more than 1 transition without condition ({0})", transition);
            transition.MakeCompletion();
        }

        // The unguarded way out is tried last, wherever it was declared.
        if (otherwise is not null && Transitions.Remove(otherwise))
            Transitions.Add(otherwise);
    }
}
