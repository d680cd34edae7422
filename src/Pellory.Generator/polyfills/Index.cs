namespace System;

/// <summary>List patterns need this type, which the framework that generators must target lacks.</summary>
readonly struct Index(int value, bool fromEnd = false)
{
    public int GetOffset(int length) => fromEnd ? length - value : value;
}
