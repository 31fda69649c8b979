namespace Kelvo.BAuthServer.Api;

/// <inheritdoc cref="TokenControllerApi"/>
public interface ITokenControllerApi : ITokenControllerApiSync, ITokenControllerApiAsync;

/// <summary>The calls that block until the answer is read.</summary>
public interface ITokenControllerApiSync : IApiAccessor;

/// <summary>The calls that report their answer, and every failure, through a task.</summary>
public interface ITokenControllerApiAsync : IApiAccessor;
