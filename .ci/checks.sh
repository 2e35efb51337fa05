# Counting of checks, shared by the scripts here. The tally is a file, so that child scripts add to it.

: "${TALLY:=$(mktemp)}"
export TALLY

# count PASSED FAILED
count() { echo "$1 $2" >>"$TALLY"; }

# check TITLE COMMAND...: passes when the command succeeds.
check() {
  local title=$1
  shift
  if "$@"; then
    echo "ok      $title"
    count 1 0
  else
    echo "FAILED  $title"
    count 0 1
    return 1
  fi
}

# Prints the closing line, and fails if any check did.
summarise() {
  awk '{ passed += $1; failed += $2 } END { printf "%d passed, %d failed\n", passed, failed; exit failed > 0 }' "$TALLY"
}
