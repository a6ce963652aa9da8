/*
 * Start, which Launcher calls before it opens the window, sets two threads going and returns
 * without waiting for either. One loads art, design tables, the record table and the picture of
 * each place's ground; the other has the runtime compile methods ahead of their first call.
 * Nothing is handed back: the work stays behind in static state and compiled code.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Goldlap.Game.Online.Record;
using Goldlap.Game.Places;

namespace Goldlap.Game;

/// <summary>Reads and compiles in the background, while the logo shows, what a screen would otherwise wait for.</summary>
public static class WarmUp
{
    /// <summary>The static member through which each table of design data is read.</summary>
    private const string DesignMember = "Shipped";

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        InBackground("Content", ReadContent);
        InBackground("Code", CompileCode);
    }

    /// <summary>
    /// A background thread does not keep the process alive, so quitting early need not wait for the
    /// work.
    /// </summary>
    private static void InBackground(string name, ThreadStart work) =>
        new Thread(work) { IsBackground = true, Name = name }.Start();

    private static void ReadContent()
    {
        Art.ReadAll();
        // GetMember without flags finds public members only, so a type whose member is private is
        // passed over.
        foreach (var type in typeof(WarmUp).Assembly.GetTypes().Where(type => type.GetMember(DesignMember).Length > 0))
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        }

        RuntimeHelpers.RunClassConstructor(typeof(RecordTable).TypeHandle);
        foreach (var name in Place.Names())
        {
            _ = Place.Get(name).Ground.Picture;
        }
    }

    private static void CompileCode()
    {
        // Delegate methods and abstract ones have no body to compile, and open generics cannot be
        // prepared without type arguments.
        var methods =
            from assembly in new[] { typeof(Stage).Assembly, typeof(WarmUp).Assembly }
            from type in assembly.GetTypes()
            where !type.IsSubclassOf(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters
            select method.MethodHandle;
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method);
        }
    }
}
