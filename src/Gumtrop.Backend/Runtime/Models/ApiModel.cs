using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;

namespace Gumtrop.Backend;

/// <summary>
/// A record that travels as JSON. Its text form lists its properties as they are declared; its JSON lists them by their
/// <see cref="DataMemberAttribute.Order"/>, enumerations first. A required member must be present in the JSON but may be
/// null there, which is why even required properties are nullable.
/// </summary>
[DataContract]
public abstract class ApiModel : IValidatableObject
{
    public override string ToString()
    {
        var text = new StringBuilder($"class {GetType().Name} {{\n");
        foreach (var property in GetType().GetProperties().OrderBy(property => property.MetadataToken))
        {
            text.Append(CultureInfo.InvariantCulture, $"  {property.Name}: {property.GetValue(this)}\n");
        }

        return text.Append("}\n").ToString();
    }

    public virtual IEnumerable<ValidationResult> Validate(ValidationContext validationContext) => [];

    public virtual string ToJson() => JsonConvert.SerializeObject(this, Formatting.Indented);

    /// <summary>Passes a constructor's argument through, unless it is missing.</summary>
    protected T Require<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : class =>
        value ?? throw new ArgumentNullException($"{name} is a required property for {GetType().Name} and cannot be null");
}
