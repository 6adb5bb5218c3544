/*
 * Keeps the registered options objects and looks up their marked members by reflection each time
 * Fields or Actions is enumerated.
 */
using System.Reflection;

namespace Chainfold.Services.DebugConsole;

/// <summary>Finds the fields and actions of the registered options objects, for the game's overlay to show.</summary>
public sealed class LocalDebugConsole : IDebugConsole
{
    private readonly List<object> containers = [];

    public IEnumerable<ConsoleField> Fields => Members<PropertyInfo>().Select(found => new ConsoleField(found.Name, found.Options, found.Member));

    /// <summary>
    /// A marked instance method must take no arguments and return nothing, or binding it to Action
    /// throws during enumeration.
    /// </summary>
    public IEnumerable<(string Name, Action Run)> Actions => Members<MethodInfo>().Select(found => (found.Name, found.Member.CreateDelegate<Action>(found.Options)));

    public void AddOptionContainer(object options) => containers.Add(options);

    /// <summary>
    /// Sorting spans the containers together, so a member with priority -1 in the second object
    /// precedes unsorted ones in the first.
    /// </summary>
    private IEnumerable<(string Name, object Options, T Member)> Members<T>()
        where T : MemberInfo =>
        from options in containers
        from member in options.GetType().GetMembers().OfType<T>()
        let name = member.GetCustomAttribute<ConsoleAttributes.DisplayName>()?.Name
        where name is not null
        orderby member.GetCustomAttribute<ConsoleAttributes.Sort>()?.Priority ?? 0, member.MetadataToken
        select (name, options, member);
}
