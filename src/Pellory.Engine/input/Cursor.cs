namespace Pellory.Engine;

/// <summary>The shape that the pointer should have over what it points at.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
