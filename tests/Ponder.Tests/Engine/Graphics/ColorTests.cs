using System.Reflection;
using System.Runtime.CompilerServices;
using Ponder.Puzzles.Sudoku;
using Ponder.Puzzles.WeaveLine;
using Ponder.Workshop;

namespace Ponder.Tests;

public sealed class ColorTests
{
    [Fact]
    public void AColourFormatsAsItsDayAndNightValues()
    {
        Assert.Equal("Color { Day = #FFF7F3EC, Night = #FF1C1D2B }", Palette.Background.ToString());
        Assert.Equal("Color { Day = #00000000, Night = #00000000 }", $"{Color.Clear}");
        Assert.Equal("WeaveStroke { A = 2, B = 5 }", new WeaveStroke(5, 2).ToString());
    }

    /// <summary>
    /// A record prints every public property, so one that is worked out afresh as a record that prints it again, such as a
    /// colour's lip, which is a colour with a lip, recurses until the stack runs out.
    /// </summary>
    [Fact]
    public void NoRecordPrintsAPropertyThatPrintsItAgain()
    {
        Assembly[] assemblies = [typeof(Color).Assembly, typeof(SudokuModel).Assembly, typeof(HeadlessGame).Assembly];
        var records = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(PrintsItsProperties).ToHashSet();
        IEnumerable<Type> Printed(Type record) => record
            .GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetIndexParameters().Length == 0 && !IsStored(property))
            .Select(property => Nullable.GetUnderlyingType(property.PropertyType) ?? property.PropertyType)
            .Where(records.Contains);

        bool Loops(Type record, List<Type> path) =>
            path.Contains(record) || Printed(record).Any(next => Loops(next, [.. path, record]));

        Assert.Empty(records.Where(record => Printed(record).Any(next => Loops(next, [record]))).Select(record => record.FullName));
    }

    /// <summary>Whether a type is a record whose printing the compiler wrote.</summary>
    private static bool PrintsItsProperties(Type type) =>
        type.GetMethod("PrintMembers", BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly) is { } print
        && print.IsDefined(typeof(CompilerGeneratedAttribute))
        && type.GetMethod(nameof(ToString), Type.EmptyTypes)?.IsDefined(typeof(CompilerGeneratedAttribute)) == true;

    private static bool IsStored(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", BindingFlags.NonPublic | BindingFlags.Instance) is not null;
}
