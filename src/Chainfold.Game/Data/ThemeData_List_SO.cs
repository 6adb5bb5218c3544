namespace Chainfold.Game.Data;

/// <summary>The themes, indexed by <see cref="MyTheme"/>.</summary>
public sealed class ThemeData_List_SO : DataAsset
{
    public ThemeData_SO[] List_SO = [];

    public ThemeData_SO this[MyTheme theme] => List_SO[(int)theme];
}
