namespace Common.GameCore.Config;

/// <summary>A row of a configuration table.</summary>
public interface IConfig
{
    int Key { get; }
    /// <summary>Runs once, right after the table is read, to derive fields from the raw ones.</summary>
    void OnComplete();
}

/// <summary>Base of the rows keyed by an integer: public fields named as the table's JSON keys.</summary>
public abstract class AbstractConfig : IConfig
{
    public abstract int Key { get; }
    public virtual void OnComplete() { }
}

/// <summary>Chooses rows for <see cref="ConfigMgr.GetAllConfig{T}(string?, ConfigFilterDelegate?)"/>.</summary>
public delegate bool ConfigFilterDelegate(IConfig row);
