namespace Nivra;

/// <summary>A value or an error, on which further steps can be chained without exceptions.</summary>
public sealed class Result<TValue, TError>
{
    private Result(TValue value, TError error, bool isSuccess)
    {
        Value = value;
        Error = error;
        IsSuccess = isSuccess;
    }

    /// <summary>The type's default in a failure.</summary>
    public TValue Value { get; }

    /// <summary>The type's default in a success.</summary>
    public TError Error { get; }

    public bool IsSuccess { get; }

    public bool IsFailure => !IsSuccess;

    public static Result<TValue, TError> Success(TValue value) => new(value, default!, isSuccess: true);

    public static Result<TValue, TError> Failure(TError error) => new(default!, error, isSuccess: false);

    public static Result<TValue, string> Failure(string text) => new(default!, text, isSuccess: false);

    /// <summary>Any exception gives a failure with that error; the exception itself is dropped.</summary>
    public static Result<TValue, TError> Try(Func<TValue> func, TError error)
    {
        try
        {
            return Success(func());
        }
        catch (Exception)
        {
            return Failure(error);
        }
    }

    /// <summary>The first failure, or else the last success.</summary>
    public static Result<TValue, TError> Combine(IEnumerable<Result<TValue, TError>> results) =>
        results.Aggregate(Success(default!), (soFar, next) => soFar.IsFailure ? soFar : next);

    public void Match(Action<TValue> onSuccess, Action<TError> onFailure) => OnSuccess(onSuccess).OnFailure(onFailure);

    public Result<TNext, TError> Bind<TNext>(Func<TValue, Result<TNext, TError>> func) =>
        IsSuccess ? func(Value) : Result<TNext, TError>.Failure(Error);

    public Result<TValue, TNewError> MapError<TNewError>(Func<TError, TNewError> map) =>
        IsSuccess ? Result<TValue, TNewError>.Success(Value) : Result<TValue, TNewError>.Failure(map(Error));

    public Result<(TValue, TOther), TError> CombineWith<TOther>(Result<TOther, TError> other) =>
        Bind(first => other.Bind(second => Result<(TValue, TOther), TError>.Success((first, second))));

    public Result<TValue, TError> OnSuccess(Action<TValue> action)
    {
        if (IsSuccess)
            action(Value);

        return this;
    }

    public Result<TValue, TError> OnFailure(Action<TError> action)
    {
        if (IsFailure)
            action(Error);

        return this;
    }

    public override string ToString() => IsSuccess ? $"Success: {Value}" : $"Failure: {Error}";
}
