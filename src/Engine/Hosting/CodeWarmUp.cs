using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zelmora.Engine.Hosting;

/// <summary>
/// Compiles the game's code on a background thread while the first screens show. Each method is otherwise compiled on its first call,
/// on the thread that calls it, and a dialog that opens for the first time would wait some tens of milliseconds for its code.
/// Generic code is compiled in the form that all reference types share.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => CompileQuietly(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" };
        thread.Start();
    }

    /// <summary>Answers how many methods were compiled.</summary>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        var compiled = 0;
        foreach (var type in assemblies.SelectMany(static assembly => assembly.GetTypes()))
        {
            if (Shared(type) is not { } shared)
                continue;

            foreach (var method in shared.GetMethods(Declared).Concat<MethodBase>(shared.GetConstructors(Declared)))
            {
                if (!method.IsAbstract && Shared(method) is { } callable && TryPrepare(callable))
                    compiled++;
            }
        }

        return compiled;
    }

    /// <summary>Only a head start: what is not compiled here is compiled on its first call, as ever.</summary>
    private static void CompileQuietly(IEnumerable<Assembly> assemblies)
    {
        try
        {
            Compile(assemblies);
        }
        catch (Exception)
        {
        }
    }

    private static Type? Shared(Type type)
    {
        if (!type.IsGenericTypeDefinition)
            return type;

        return SharedArguments(type.GetGenericArguments()) is { } arguments ? Try(() => type.MakeGenericType(arguments)) : null;
    }

    private static MethodBase? Shared(MethodBase method)
    {
        if (method is not MethodInfo { IsGenericMethodDefinition: true } generic)
            return method;

        return SharedArguments(generic.GetGenericArguments()) is { } arguments ? Try(() => generic.MakeGenericMethod(arguments)) : null;
    }

    /// <summary>For each parameter a reference type that its constraints allow; null if one must be a value type.</summary>
    private static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            if ((parameter.GenericParameterAttributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0)
                return null;

            var constraints = parameter.GetGenericParameterConstraints();
            if (constraints.Any(static constraint => constraint.ContainsGenericParameters))
                return null;
            arguments[i] = constraints.FirstOrDefault(static constraint => constraint.IsClass) ?? typeof(object);
            if (constraints.Any(constraint => !constraint.IsAssignableFrom(arguments[i])))
                return null;
        }

        return arguments;
    }

    private static bool TryPrepare(MethodBase method)
    {
        if (method.ContainsGenericParameters || method.GetMethodBody() is null)
            return false;

        try
        {
            // A generic's handle names its definition; the arguments of its type, then its own, say which form to compile.
            Type[] arguments = [.. method.DeclaringType?.GenericTypeArguments ?? [], .. method.IsGenericMethod ? method.GetGenericArguments() : []];
            RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length == 0 ? null : [.. arguments.Select(static type => type.TypeHandle)]);
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException)
        {
            return false;
        }
    }

    private static T? Try<T>(Func<T> make) where T : class
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
