namespace Pellam;

/// <summary>An asset whose payload a table entry carries as JSON.</summary>
public abstract class DataCustom
{
    public abstract object GetData();
}
