using System.Collections;
using System.Reflection;

namespace Heartwood.Game;

/// <summary>Copies a stored record by the same fields that the document holds, so that a new field is never forgotten.</summary>
static class RecordFields
{
    /// <summary>Each list becomes a new one with the same elements; nested records are shared.</summary>
    public static void Copy<T>(T from, T to)
        where T : class
    {
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(from);
            field.SetValue(to, value is IList list ? Activator.CreateInstance(field.FieldType, list) : value);
        }
    }
}
