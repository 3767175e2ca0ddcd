using Quorrel.Exceptions;

namespace Quorrel.Modules;

public abstract partial class EcsModule
{
    /// <summary>
    /// Sets up and initialises the module and the submodules that go with it; a failure goes to the world's logger.
    /// When no set-up has to wait, all of it happens inside the call. Unlike the world's <c>InitModule</c>, this does
    /// not refuse a module that is already initialised.
    /// </summary>
    public async Task Init(bool activateImmediately = false)
    {
        try
        {
            await StartInit();
            ProcessSystems();
            if (activateImmediately && IsInitialized)
                SetActive(true);
        }
        catch (Exception e)
        {
            AbandonSetup();
            world.Logger.RethrowException(e);
        }
    }

    /// <exception cref="ModuleNotInitializedException">The module is not initialised.</exception>
    public void SetActive(bool isActive)
    {
        Log($"Start {(isActive ? "activate" : "deactivate")} module {ConcreteType.Name}");
        if (!IsInitialized)
            throw new ModuleNotInitializedException(ConcreteType);

        IsActivating = isActive;
        if (isActive && !IsActive)
            Activate();
        else if (!isActive && IsActive)
            Deactivate();
        IsActive = isActive;
    }

    /// <summary>Deactivates and destroys the module and all its submodules. Their system objects are kept.</summary>
    public void Destroy()
    {
        if (!IsInitialized)
        {
            world.Logger.LogWarning($"Destroy module {ConcreteType.Name} that not initialized");
            return;
        }

        Log($"Start destroy module {ConcreteType.Name}");
        foreach (var child in Children.Where(child => child.IsActive))
            child.SetActive(false);
        SetActive(false);

        foreach (var child in Children.Where(child => child.IsInitialized))
            child.Destroy();
        OnDestroy();
        DestroySystems();
        IsInitialized = false;
        OnDestroyed?.Invoke();
    }

    private async Task StartInit()
    {
        IsSettingUp = true;
        Log($"Start init module {ConcreteType.Name}");
        await Setup();
        Log($"Module {ConcreteType.Name} setup is done");
        UpdateGlobalDependencies();
        await SetupSubmodules();
        await OnSetupEnd();
    }

    private void ProcessSystems()
    {
        InitSystems();
        foreach (var child in Children.Where(child => child.IsInitWithParent))
            child.ProcessSystems();

        IsSettingUp = false;
        IsInitialized = true;
        Log($"Call OnInit in {ConcreteType.Name}");
        OnInit();

        // A module may find that it has nothing to do and destroy itself.
        if (IsInitialized)
            OnInitialized?.Invoke();
    }

    private void AbandonSetup()
    {
        IsSettingUp = false;
        foreach (var child in Children.Where(child => child.IsInitWithParent))
            child.AbandonSetup();
    }

    private void Activate()
    {
        ActivateSystems();
        Log($"Call OnActivate in {ConcreteType.Name}");
        SetSubmodulesActive(true);
        OnActivate();
        OnActivated?.Invoke();
    }

    private void Deactivate()
    {
        SetSubmodulesActive(false);
        DeactivateSystems();
        Log($"Call OnDeactivate in {ConcreteType.Name}");
        OnDeactivate();
        OnDeactivated?.Invoke();
    }
}
