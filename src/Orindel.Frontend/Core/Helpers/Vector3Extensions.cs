/*
 * Gives a copy of a vector with one component replaced; the vector passed in keeps its value.
 */
using System.Numerics;

namespace Orindel.Frontend.Core.Helpers;

public static class Vector3Extensions
{
    public static Vector3 WithX(this Vector3 v, float value) => v with { X = value };

    public static Vector3 WithY(this Vector3 v, float value) => v with { Y = value };

    public static Vector3 WithZ(this Vector3 v, float value) => v with { Z = value };
}
