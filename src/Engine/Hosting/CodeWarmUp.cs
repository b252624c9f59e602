using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Zelmora.Engine.Hosting;

/// <summary>
/// Readies the game's code on a background thread while the first screens show. A method is otherwise made ready on its first call, on
/// the thread that calls it, and a dialog that opens for the first time would wait for its code. A Release build carries the game's
/// code compiled ahead of time, which is only bound here; what it cannot carry is compiled: the forms of other assemblies' generics over
/// value types, such as a list of tuples, and, in any other build, all of it. Generic code is readied in the form that all reference
/// types share, and in the forms for value types that the game's code calls, with what those call in turn.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>How far the calls of a generic form for value types are followed into the code that it calls.</summary>
    private const int CallDepth = 4;

    public static void Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => CompileQuietly(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warm-up" };
        thread.Start();
    }

    /// <summary>Answers how many methods were compiled.</summary>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        var (compiled, valueForms) = (0, new HashSet<MethodBase>());
        foreach (var type in assemblies.SelectMany(static assembly => assembly.GetTypes()))
        {
            if (Shared(type) is not { } shared)
                continue;

            foreach (var method in shared.GetMethods(Declared).Concat<MethodBase>(shared.GetConstructors(Declared)))
            {
                if (method.IsAbstract || Shared(method) is not { } callable || !TryPrepare(callable))
                    continue;

                compiled++;
                foreach (var called in ValueForms(callable))
                    valueForms.Add(called);
            }
        }

        for (var depth = 1; depth <= CallDepth && valueForms.Count > 0; depth++)
        {
            var next = new HashSet<MethodBase>();
            foreach (var form in valueForms)
            {
                if (!TryPrepare(form))
                    continue;

                compiled++;
                if (depth < CallDepth)
                    next.UnionWith(ValueForms(form).Where(called => !valueForms.Contains(called)));
            }

            valueForms = next;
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

    /// <summary>The generic forms over value types that a method calls, creates or takes the address of, as its instructions name them.</summary>
    private static IEnumerable<MethodBase> ValueForms(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray();
        if (code is null)
            yield break;

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var token in Instructions.MethodTokens(code))
        {
            var called = Try(() => method.Module.ResolveMethod(token, typeArguments, methodArguments)!);
            if (called is not null && !called.ContainsGenericParameters && IsValueForm(called))
                yield return called;
        }
    }

    private static bool IsValueForm(MethodBase method) =>
        (method.IsGenericMethod && method.GetGenericArguments().Any(static argument => argument.IsValueType))
        || (method.DeclaringType is { IsGenericType: true } type && type.GetGenericArguments().Any(static argument => argument.IsValueType));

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
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException)
        {
            return null;
        }
    }

    /// <summary>Reads the instructions of a method's body just far enough to find the methods that they name.</summary>
    private static class Instructions
    {
        private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(static field => (OpCode)field.GetValue(null)!).ToDictionary(static code => code.Value, static code => code.OperandType);

        public static IEnumerable<int> MethodTokens(byte[] code)
        {
            for (var at = 0; at < code.Length;)
            {
                var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[++at]) : code[at];
                at++;
                if (!Operands.TryGetValue(value, out var operand))
                    yield break;

                if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
                    yield return BitConverter.ToInt32(code, at);
                at += operand switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + 4 * (at + 4 <= code.Length ? BitConverter.ToInt32(code, at) : 0),
                    _ => 4,
                };
            }
        }
    }
}
