using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Ponder.Engine.UI;

[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)]
public partial class Component
{
    private Dictionary<string, object>? _members;

    /// <summary>The package and item that the component was built from, as "Package/Item"; empty when it was made by code.</summary>
    public string Address { get; internal set; } = "";

    /// <summary>The child, controller or transition that the component's description calls <paramref name="name"/>.</summary>
    public T? Find<T>(string name) where T : class => _members?.GetValueOrDefault(name) as T;

    /// <inheritdoc cref="Find"/>
    public T Get<T>(string name) where T : class => (T)Require(name, typeof(T));

    internal void Declare(string name, object member)
    {
        if (!(_members ??= []).TryAdd(name, member))
        {
            throw new PackageException($"{Address} uses the name \"{name}\" twice.");
        }
    }

    /// <summary>Fills each public widget, controller and transition field with the member of its name.</summary>
    internal void BindFields()
    {
        foreach (var field in GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var type = field.FieldType;
            if (type.IsAssignableTo(typeof(Widget)) || type == typeof(Controller) || type == typeof(Transition))
            {
                field.SetValue(this, Require(field.Name, type));
            }
        }
    }

    /// <summary>Runs when the component has been built from its package and its fields are bound.</summary>
    protected internal virtual void ConstructFromXML()
    {
    }

    private object Require(string name, Type type) => _members?.GetValueOrDefault(name) switch
    {
        null => throw new PackageException($"{Address} has no \"{name}\", which {GetType().Name} needs."),
        var member when type.IsInstanceOfType(member) => member,
        var member => throw new PackageException($"\"{name}\" in {Address} is a {member.GetType().Name}, not a {type.Name}."),
    };
}
