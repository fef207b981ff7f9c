/*
 * Turns an object's public fields into indented text by reflection. ObjectToString starts
 * GetFields at depth 0; it calls itself for nested objects and hands arrays to DumpElements, which
 * goes one level down.
 */
using System.Reflection;
using System.Text;

namespace LadleLane.Game;

public static partial class ZoCoreExtensions
{
    private const BindingFlags PUBLIC_BINDING_FLAGS = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;
    private const string FIELD_SPACE = "    ";
    private const int MAX_DEPTH = 3;

    /// <summary>An object's public fields as rich text, for debugging.</summary>
    public static string ObjectToString(this object subject) => $"<b>{subject}</b>\n\nVariables:\n{GetFields(0, "  ", subject)}";

    private static string GetFields(int depth, string space, object subject)
    {
        var dump = new StringBuilder();
        foreach (var field in subject.GetType().GetFields(PUBLIC_BINDING_FLAGS))
        {
            // Order matters: an array is also a reference type, so it must be caught before the
            // nested-object case. Null, strings and value types fall through to the last case and
            // print on one line.
            switch (field.GetValue(subject))
            {
                case Array array:
                    DumpElements(dump, space, array);
                    break;
                case { } value when !field.FieldType.IsValueType && value is not string:
                    dump.Append($"{space}{field.Name} - {field.FieldType.Name}\n");
                    // The limit also ends circular references. Depths 0, 1 and 2 list their
                    // fields; an object met at depth 2 gets its name and type alone.
                    dump.Append(depth + 1 < MAX_DEPTH ? GetFields(depth + 1, space + FIELD_SPACE, value) : "");
                    break;
                case var value:
                    dump.Append($"{space}{field.Name} - {value ?? "NULL"}\n");
                    break;
            }
        }

        return dump.ToString();
    }

    private static void DumpElements(StringBuilder dump, string space, Array array)
    {
        foreach (var (index, element) in array.Cast<object?>().Index())
        {
            dump.Append($"{space}Element {index + 1}\n");
            // A null element yields no fields, so just its heading is printed.
            foreach (var field in element?.GetType().GetFields(PUBLIC_BINDING_FLAGS) ?? [])
            {
                dump.Append($"{space}{FIELD_SPACE}{field.Name} - {field.GetValue(element) ?? "NULL"}\n");
            }
        }
    }
}
