using System.Collections;
using Orindel.Engine.Routines;

namespace Orindel.Frontend.Core.Routines;

/// <summary>Hosts the routines of objects that have no node of their own.</summary>
public interface ICoroutineProvider
{
    /// <summary>The first step runs inside this call.</summary>
    Routine StartCoroutine(IEnumerator routine);

    void StopCoroutine(Routine? routine);

    void StopCoroutine(IEnumerator routine);

    void StopAllCoroutines();
}
