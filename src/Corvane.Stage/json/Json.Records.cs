/*
 * Converts between .NET objects and Json by reflection. From picks a case by the value's runtime
 * type, To by the requested type, and both recurse through fields and elements. Reading goes
 * through the forgiving accessors, so a missing or mistyped member yields a default instead of an
 * exception.
 */
using System.Collections;
using System.Reflection;

namespace Corvane.Stage;

public sealed partial class Json
{
    /// <summary>Writes a record's public fields in the order of their declaration, and any sequence as an array.</summary>
    public static Json From(object? value) => value switch
    {
        null => Null,
        Json json => json,
        string text => text,
        bool flag => flag,
        int number => number,
        long number => number,
        decimal number => number,
        float number => number,
        double number => number,
        Enum name => name.ToString(),
        IEnumerable sequence => Array(sequence.Cast<object?>().Select(From)),
        _ => FromRecord(value),
    };

    /// <summary>
    /// Maps the value onto a record, an array or a list. Members are matched to public fields by name; a field
    /// without a member keeps its default.
    /// </summary>
    public T To<T>() => (T)To(typeof(T));

    static Json FromRecord(object record)
    {
        // Reflection promises no order for fields, so sorting by metadata token is what keeps the
        // output in declaration order.
        var json = new Json();
        foreach (var field in FieldsOf(record.GetType()).OrderBy(field => field.MetadataToken))
            json[field.Name] = From(field.GetValue(record));
        return json;
    }

    static FieldInfo[] FieldsOf(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// The enum arm has to precede the type codes, because GetTypeCode reports an enum's underlying
    /// type and would yield a plain number. A name that doesn't parse becomes the enum's 0.
    /// </summary>
    object To(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type == typeof(Json) => this,
        _ when type.IsEnum => Enum.TryParse(type, Text, out var value) ? value : Enum.ToObject(type, 0),
        TypeCode.String => Text,
        TypeCode.Boolean => Bool,
        TypeCode.Int32 => Int,
        TypeCode.Int64 => Long,
        TypeCode.Decimal => Decimal,
        TypeCode.Single => Float,
        TypeCode.Double => Double,
        _ when type.IsArray => ToArray(type),
        _ when type.IsAssignableTo(typeof(IList)) => ToList(type),
        _ => ToRecord(type),
    };

    object ToArray(Type type)
    {
        // Count also counts an object's members, so the IsArray test is what makes anything but an
        // array come out empty.
        var array = System.Array.CreateInstanceFromArrayType(type, IsArray ? Count : 0);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(this[i].To(type.GetElementType()!), i);
        return array;
    }

    object ToList(Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items ?? [])
            list.Add(item.To(type.GenericTypeArguments[0]));
        return list;
    }

    object ToRecord(Type type)
    {
        // Held as a boxed object, so SetValue also changes a struct in place.
        var record = Activator.CreateInstance(type)!;
        foreach (var field in FieldsOf(type))
        {
            // A null member doesn't count as existing either, so it leaves the field's default
            // alone.
            if (this[field.Name] is { Exists: true } member)
                field.SetValue(record, member.To(field.FieldType));
        }
        return record;
    }
}
