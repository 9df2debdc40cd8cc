namespace Strutnova.Kit;

/// <summary>A caller broke one of the kit's preconditions.</summary>
public class GDKException : Exception
{
    public GDKException()
    {
    }

    public GDKException(string message)
        : base(message)
    {
    }
}
