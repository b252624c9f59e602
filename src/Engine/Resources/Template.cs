using System.Reflection;

namespace Zelmora.Engine.Resources;

/// <summary>A recipe for a node, found by its resource path.</summary>
public sealed record Template(string Path, Func<Node> Build)
{
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The pictures to rasterise ahead of a scene made from this template: whole paths, or beginnings of paths.</summary>
    public Func<IEnumerable<string>> Pictures { get; init; } = () => [];

    /// <summary>Every static method of an assembly that carries a <see cref="TemplateAttribute"/>.</summary>
    public static IEnumerable<Template> DeclaredIn(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return from type in assembly.GetTypes()
               from method in type.GetMethods(Statics)
               where method.ReturnType.IsAssignableTo(typeof(Node))
               from declared in method.GetCustomAttributes<TemplateAttribute>()
               select new Template(declared.Path, method.CreateDelegate<Func<Node>>())
               {
                   Pictures = declared.Pictures is { } name
                       ? type.GetMethod(name, Statics)!.CreateDelegate<Func<IEnumerable<string>>>()
                       : () => [],
               };
    }

    /// <summary>Builds the node and adds it under a parent, or under the root.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        if (node.Name == "")
            node.Name = Name;
        return (parent ?? App.Current.Root).Add(node);
    }
}

/// <summary>Registers a static method without parameters that returns a node as the template at a resource path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;

    /// <summary>The name of a static method beside it that gives <see cref="Template.Pictures"/>.</summary>
    public string? Pictures { get; set; }
}
