using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vennarok.Engine.Hosting;

/// <summary>
/// Compiles the methods of the given assemblies ahead of their first call, on a worker thread. The first
/// use of a door, a message or a vibration otherwise compiles dozens of methods in the middle of a frame
/// of play; compiled here, while the menu and the loading screen are up, the frame only runs them.
/// Nothing is run: compiling runs no method and no static constructor, so no state changes. Methods of
/// generic types are compiled for the arguments the assemblies' own types close them with (a controller
/// of its own state), generic methods not at all. The runtime leaves sealed methods that implement an
/// interface (the steps of a routine) to their first call.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly object gate = new();
    private static readonly HashSet<Assembly> started = [];
    private static Task all = Task.CompletedTask;

    /// <summary>Finished once every assembly given so far is compiled.</summary>
    public static Task Completion
    {
        get
        {
            lock (gate)
            {
                return all;
            }
        }
    }

    /// <summary>Starts compiling the assemblies not given before; returns at once.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        lock (gate)
        {
            var fresh = assemblies.Where(started.Add).ToArray();
            if (fresh.Length == 0)
            {
                return;
            }

            var before = all;
            all = Task.Factory.StartNew(
                () =>
                {
                    before.Wait();
                    foreach (var assembly in fresh)
                    {
                        Compile(assembly);
                    }
                },
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
        }
    }

    /// <summary>Compiles the assembly's methods now, on this thread; returns how many were compiled.</summary>
    public static int Compile(Assembly assembly)
    {
        ArgumentNullException.ThrowIfNull(assembly);
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types.Where(t => t is not null).ToArray()!;
        }

        var done = new HashSet<Type>();
        var count = 0;
        foreach (var type in types)
        {
            try
            {
                count += CompileWithWhatItCloses(type, assembly, done);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // A type whose parts cannot be loaded here keeps its first-call compiling.
            }
        }

        return count;
    }

    private static int CompileWithWhatItCloses(Type type, Assembly assembly, HashSet<Type> done)
    {
        var count = type.ContainsGenericParameters ? 0 : CompileType(type, done);

        // The generic types of the assembly this one closes: the controller of a state it derives from, with
        // its routines and lambdas, or the curve of positions it keeps.
        for (var baseType = type.BaseType; baseType is not null; baseType = baseType.BaseType)
        {
            count += CompileIfClosedHere(baseType, assembly, done);
        }

        foreach (var field in type.GetFields(Declared))
        {
            count += CompileIfClosedHere(field.FieldType, assembly, done);
        }

        return count;
    }

    private static int CompileIfClosedHere(Type type, Assembly assembly, HashSet<Type> done) =>
        type.IsConstructedGenericType && !type.ContainsGenericParameters && type.Assembly == assembly && !done.Contains(type)
            ? CompileClosed(type.GetGenericTypeDefinition(), type.GetGenericArguments(), done)
            : 0;

    private static int CompileClosed(Type definition, Type[] arguments, HashSet<Type> done)
    {
        Type closed;
        try
        {
            closed = definition.MakeGenericType(arguments);
        }
        catch (ArgumentException)
        {
            return 0;
        }

        var count = CompileType(closed, done);
        foreach (var nested in definition.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            // A routine or lambda class of a generic type shares its parameters and no more.
            if (nested.IsGenericTypeDefinition && nested.GetGenericArguments().Length == arguments.Length)
            {
                count += CompileClosed(nested, arguments, done);
            }
        }

        return count;
    }

    private static int CompileType(Type type, HashSet<Type> done)
    {
        if (!done.Add(type) || type.IsInterface)
        {
            return 0;
        }

        var count = 0;
        var instantiation = type.IsConstructedGenericType ? type.GetGenericArguments().Select(a => a.TypeHandle).ToArray() : null;
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.IsGenericMethodDefinition
                || (method.Attributes & MethodAttributes.PinvokeImpl) != 0
                || (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0)
            {
                continue;
            }

            try
            {
                if (instantiation is null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                else
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
                }

                count++;
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // Only speed is lost: the method compiles on its first call as before.
            }
        }

        return count;
    }
}
