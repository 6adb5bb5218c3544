namespace ProjectCore.Variables;

/// <summary>A persistent variable, as an import or an export sees it.</summary>
public interface IDBVariable
{
    /// <summary>Takes an imported value, if it is of a kind that the variable can hold.</summary>
    void Update(object? value);

    object GetValue();
}
