using System.Reflection;
using System.Runtime.CompilerServices;

namespace Chainfold.Testing;

/// <summary>Puts static hooks and flags back as a new process has them.</summary>
/// <remarks>This is why mutable static fields take no initialiser, and static readonly ones hold nothing that changes.</remarks>
internal static class StaticState
{
    private static readonly Dictionary<Assembly, FieldInfo[]> FieldsByAssembly = [];

    public static void Reset()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!FieldsByAssembly.TryGetValue(assembly, out var fields))
            {
                FieldsByAssembly[assembly] = fields = MutableStatics(assembly);
            }

            foreach (var field in fields)
            {
                field.SetValue(null, null);
            }
        }
    }

    private static FieldInfo[] MutableStatics(Assembly assembly) => assembly.GetName().Name is not ("Chainfold.Game" or "Chainfold.Framework" or "Chainfold.Services") ? [] :
    [
        .. assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsInitOnly && !field.IsLiteral),
    ];
}
