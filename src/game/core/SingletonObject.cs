namespace BloomDrop.Game;

/// <summary>A manager that is a plain object, made on first use.</summary>
public abstract class SingletonObject<T> where T : SingletonObject<T>, new()
{
    private static T? m_Instance;

    static SingletonObject() => Runtime.OnReset(() => m_Instance = null);

    public static T Instance => m_Instance ??= new T();
}
