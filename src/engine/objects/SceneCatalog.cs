using System.Reflection;

namespace Tamberin.Engine;

/// <summary>
/// Marks a static method that writes the named scene. It takes nothing, or one argument whose type is made from the scene's name.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The scenes that a game can load. Several writers of one name all write that scene, in the order they were added.</summary>
public sealed class SceneCatalog
{
    private readonly SortedDictionary<string, Action> writers = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => writers.Keys;

    public bool Contains(string name) => writers.ContainsKey(name);

    public SceneCatalog Add(string name, Action write)
    {
        writers[name] = writers.GetValueOrDefault(name) + write;
        return this;
    }

    /// <summary>Adds every method of the assembly that bears a <see cref="SceneAttribute"/>.</summary>
    public SceneCatalog Add(Assembly assembly)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Static)))
        {
            foreach (var scene in method.GetCustomAttributes<SceneAttribute>())
                Add(scene.Name, () => Call(method, scene.Name));
        }
        return this;
    }

    internal void Write(string name) => writers[name]();

    private static void Call(MethodInfo writer, string scene)
    {
        var arguments = writer.GetParameters().Select(parameter => Activator.CreateInstance(parameter.ParameterType, scene)).ToArray();
        writer.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
