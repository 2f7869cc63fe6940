# Two Little Seeds

@scene garden
@music StoryCalm
@sound MergeBall
> Two Seeds roll together, touch noses, and go “pop”.
    씨앗 두 알이 굴러와 코를 맞대더니 “퐁” 소리를 냈다.
    ふたつのタネが鼻をくっつけて、「ぽん」と鳴った。
    Dos Semillas ruedan, se tocan la nariz y hacen «pop».
sol surprised: Nobody move. Nobody breathe.
    다들 움직이지 마. 숨도 쉬지 마.
    みんな動かないで。息もしないで。
    Que nadie se mueva. Que nadie respire.

@flash
@show first_sprout
sol: It opened! Two little seeds met, and now it won't stop smiling.
    싹이 텄어! 작은 씨앗 둘이 만나더니 계속 웃고 있어.
    芽が出た！タネがふたつ出会って、ずっと笑ってる。
    ¡Se abrió! Dos semillitas se juntaron y ya no para de sonreír.
> She holds the Sprout as if it were the last warm bun on earth.
    솔은 세상에 마지막 남은 따끈한 빵처럼 새싹을 감싸 안았다.
    ソルは世界最後の焼きたてパンみたいに、芽を抱いた。
    Sostiene el Brote como si fuera el último bollo caliente del mundo.

@hide
hi surprised: Can we breathe yet?
    이제 숨 쉬어도 돼요?
    もう息していい？
    ¿Ya podemos respirar?
sol shy: Oh! Yes. Sorry. It's my first Sprout in three years.
    아! 응, 미안. 삼 년 만의 첫 새싹이라서.
    あっ、うん、ごめん。三年ぶりの芽だから。
    ¡Ah! Sí, perdón. Es mi primer Brote en tres años.
sol: The first one always gets a name. You choose, 1000.
    첫 새싹에는 꼭 이름을 지어 줘. 네가 골라, 1000.
    最初の芽には名前をつけるの。決めて、1000。
    El primero siempre lleva nombre. Elige tú, 1000.

@choice
* Sir Wiggles
    꼬물이 경
    もぞもぞ卿
    Don Meneos
> The Sprout sits up very straight, then falls over with dignity.
    새싹은 허리를 꼿꼿이 펴더니, 품위 있게 넘어졌다.
    芽は背すじをのばし、威厳たっぷりに転んだ。
    El Brote se pone muy derecho y se cae con dignidad.
vadivoru cross: A title? It is four minutes old! I have waited years!
    작위라니? 태어난 지 사 분인데! 이 몸은 몇 년을 기다렸건만!
    爵位だと？生後四分で！吾輩は何年も待っておるのに！
    ¿Un título? ¡Tiene cuatro minutos! ¡Yo llevo años esperando!

* Dumpling
    만두
    おだんご
    Albondiguita
> The Sprout puffs out its cheeks and does its best to look tasty.
    새싹은 볼을 부풀리고 한껏 맛있어 보이려 애썼다.
    芽はほっぺをふくらませ、おいしそうな顔をした。
    El Brote infla los mofletes e intenta parecer apetitoso.
hi surprised: Cute! Just never say it in front of Eater.
    귀여워요! 이터 앞에서만 부르지 마세요.
    かわいい！イーターの前では呼ばないでね。
    ¡Qué monada! Pero no lo digas delante de Eater.

@merge
you: So what happens when two Sprouts meet?
    그럼 새싹 둘이 만나면 어떻게 돼?
    芽と芽が出会ったら、どうなるの？
    ¿Y qué pasa si se juntan dos Brotes?
sol happy: A Clover! Then Bluebell, Daisy, Poppy, Violet...
    클로버! 그다음은 블루벨, 데이지, 양귀비, 제비꽃...
    クローバー！次はブルーベル、デイジー、ポピー、スミレ…
    ¡Un Trébol! Luego Campanilla, Margarita, Amapola, Violeta...
hi happy: Marigold, Peony, Sunflower! We skip rope to it!
    금잔화, 작약, 해바라기! 줄넘기 노래예요!
    マリーゴールド、ボタン、ヒマワリ！なわとび歌だよ！
    ¡Caléndula, Peonía, Girasol! ¡Lo cantamos saltando a la comba!
you: And two Sunflowers?
    해바라기 둘이 만나면?
    ヒマワリがふたつなら？
    ¿Y dos Girasoles?

@music StoryTender
@sound StoryWind
> Even the wind stops to listen.
    바람마저 멈춰 귀를 기울였다.
    風まで立ち止まって、耳をすませた。
    Hasta el viento se para a escuchar.
sol: The Moonflower. It's as big as a door and it glows all night.
    달맞이꽃. 문짝만큼 크고 밤새도록 빛난대.
    ツキミソウ。扉くらい大きくて、一晩じゅう光るの。
    La Flor de Luna. Es grande como una puerta y brilla toda la noche.
sol: They say anyone who's far from home can see it and find the way.
    집을 떠난 사람은 누구나 그 빛을 보고 길을 찾는대.
    遠くにいる人も、その光で帰り道がわかるんだって。
    Dicen que quien está lejos de casa la ve y encuentra el camino.
vadivoru proud: I have seen it many times.
    이 몸은 여러 번 봤지.
    吾輩は何度も見た。
    Yo la he visto muchas veces.
hi cross: It last bloomed fifty years ago. You're six.
    마지막으로 핀 게 오십 년 전인데요. 여섯 살이잖아요.
    最後に咲いたの五十年前だよ。六歳でしょ。
    Floreció hace cincuenta años. Tú tienes seis.
vadivoru shy: On a tea towel. It was a very accurate tea towel.
    행주 그림으로 말일세. 아주 정확한 행주였네.
    ふきんの柄でな。実に正確なふきんであった。
    En un paño de cocina. Era un paño muy fiel.
sol: My great-aunt Iris kept this garden. She nearly grew another.
    이 정원은 아이리스 고모할머니 거였어. 거의 피울 뻔하셨지.
    ここは大おばのアイリスの庭。あと少しで咲かせられたの。
    Mi tía abuela Iris cuidaba el jardín. Casi logró otra.
sol sad: Then one morning she moved to the seaside. She never said why.
    그런데 어느 날 바닷가로 떠나셨어. 이유는 말씀 안 하셨고.
    でもある朝、海辺へ引っ越した。理由は言わずに。
    Pero un día se mudó a la costa. Nunca dijo por qué.
sol shy: I'd like to grow one for her. It's silly. I've got one Sprout.
    할머니를 위해 피우고 싶어. 바보 같지. 새싹 하나뿐인데.
    咲かせて見せたいの。芽ひとつで言うのも変だけど。
    Quiero cultivar una para ella. Qué tontería: tengo un solo Brote.
you: This morning you had none.
    오늘 아침엔 하나도 없었잖아.
    今朝はひとつもなかったよ。
    Esta mañana no tenías ninguno.
sol surprised: That's... true. That's a huge improvement!
    그건... 그러네. 엄청난 발전이야!
    それは…そうだね。すごい進歩だ！
    Es... verdad. ¡Es un avance enorme!

@music StoryCalm
sol happy: There's a cottage by the gate. It's yours, if you want it.
    대문 옆에 오두막이 있어. 괜찮다면 네가 써.
    門のそばに小屋があるの。よかったら使って。
    Hay una casita junto a la verja. Es tuya, si la quieres.
@sound StoryMeow
mochi: Mrrp.
    먀앙.
    んにゃ。
    Mrrau.
sol shy: Well, it's Mochi's. But she takes lodgers.
    사실은 모찌 집이지만. 하숙생은 받아 줘.
    本当はモチの家だけど。下宿はさせてくれるよ。
    Bueno, es de Mochi. Pero acepta inquilinos.
> You have a garden, a goal, and a landlady with whiskers.
    정원과 목표, 그리고 수염 난 집주인이 생겼다.
    庭と、目標と、ひげのある大家さんができた。
    Ya tienes un jardín, una meta y una casera con bigotes.
