using System.Globalization;
using System.Reflection;

namespace Holdout.Game;

/// <summary>Reads a table's plain text: a header of field names, then a row a line. Cells are split at commas and have no quoting.</summary>
public static class TableText
{
    /// <summary>One record a row. A bad cell is logged and its row kept half filled, because some tables are indexed by position.</summary>
    public static List<T> Parse<T>(string text) where T : new()
    {
        using var reader = new StringReader(text);
        var header = (reader.ReadLine() ?? "").Split(',');
        var columns = typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (Field: field, Position: Array.IndexOf(header, field.Name)))
            .Where(column => column.Position >= 0 && Type.GetTypeCode(column.Field.FieldType) != TypeCode.Object)
            .OrderBy(column => column.Field.MetadataToken)
            .ToArray();
        var rows = new List<T>();
        while (reader.ReadLine() is { } line)
            rows.Add(createDataModule<T>(columns, line));
        return rows;
    }

    private static T createDataModule<T>((FieldInfo Field, int Position)[] columns, string line) where T : new()
    {
        var record = new T();
        var cells = line.Split(',');
        foreach (var (field, position) in columns)
        {
            try
            {
                field.SetValue(record, ValueOf(cells[position], field.FieldType));
            }
            catch (Exception error) when (error is FormatException or OverflowException or IndexOutOfRangeException)
            {
                Log.Error($"{typeof(T).Name}.{field.Name} cannot be read from the row \"{line}\": {error}");
                break;
            }
        }
        return record;
    }

    private static object? ValueOf(string cell, Type type)
    {
        if (string.IsNullOrWhiteSpace(cell))
            return type == typeof(string) ? "" : Activator.CreateInstance(type);
        return Convert.ChangeType(cell, type, CultureInfo.InvariantCulture);
    }
}
