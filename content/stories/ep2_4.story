# One Sunflower

@scene sunset
@music StoryCalm
> All summer the golden bud rolls about with the rest, and grows.
    여름 내내 황금 봉오리는 친구들과 구르며 자랐다.
    夏のあいだ、金のつぼみは仲間と転がり、育っていった。
    Todo el verano el capullo de oro rueda con los demás, y crece.

@recall ep2_3 1
sol happy: “{0}” Best gardening tip I ever had.
    “{0}” 내가 들은 최고의 원예 비법이야.
    「{0}」って、最高の園芸のコツだったね。
    «{0}» El mejor consejo de jardinería.
sol: It's been a Peony since Friday. It keeps hiccuping.
    금요일부터 작약이었는데, 자꾸 딸꾹질을 해.
    金曜からボタンなんだけど、しゃっくりが止まらないの。
    Es Peonía desde el viernes. No para de hipar.
vadivoru proud: By my calculations, nothing will happen for three weeks.
    이 몸의 계산으로는 앞으로 삼 주간 아무 일도 없네.
    吾輩の計算では、あと三週間は何も起きん。
    Según mis cálculos, no pasará nada en tres semanas.

@flash
@sound UpgradeBall
@show sunflower
> Pop. For a moment the hill has two sunsets.
    퐁. 잠시 언덕에 노을이 두 개가 되었다.
    ぽん。一瞬、丘に夕日がふたつになった。
    Pop. Por un instante, la colina tiene dos atardeceres.
hi: It's huge! It's going to need its own postcode!
    엄청 커요! 우편번호가 따로 필요하겠어요!
    大きい！専用の郵便番号がいるよ！
    ¡Es enorme! ¡Va a necesitar su propio código postal!
sol: A golden Sunflower. We really did it.
    황금 해바라기야. 우리가 정말 해냈어.
    金のヒマワリ。本当に咲いたんだ。
    Un Girasol de oro. Lo hemos logrado.

@hide
vadivoru shy: Bird weeks. They are shorter.
    새의 삼 주일세. 좀 짧지.
    鳥の三週間である。短いのだ。
    Semanas de pájaro. Son más cortas.

@music StoryTender
> The Sunflower looks left, then right. Its smile sinks a little.
    해바라기는 왼쪽, 오른쪽을 둘러보았다. 미소가 조금 시들었다.
    ヒマワリは左を見て、右を見た。笑顔が少ししぼんだ。
    El Girasol mira a un lado y a otro. Su sonrisa decae un poco.
eater sad: It's looking for the other half of the bun.
    빵의 나머지 반쪽을 찾고 있어.
    パンのもう半分をさがしてる。
    Está buscando la otra mitad del bollo.
leo: Sunflowers follow the sun, right? This one keeps facing the sea.
    해바라기는 해를 보잖아? 얘는 자꾸 바다 쪽을 보네.
    ヒマワリは太陽を向くよな。こいつは海ばかり見てる。
    Los girasoles miran al sol, ¿no? Este mira hacia el mar.
william sad: Yes. One does.
    그래. 그렇게 되지.
    ああ。そうなるものだ。
    Sí. Suele pasar.
sol: William, have you answered her letter?
    할아버지, 답장은 쓰셨어요?
    ウィリアムさん、返事は書きました？
    William, ¿ha contestado a su carta?
william shy: I have made a start. Sixty-one starts.
    시작은 했네. 예순한 번.
    書き出しはね。六十一通りほど。
    He empezado. Sesenta y una veces.
william: “Dear Madam, further to yours of forty years ago...”
    “귀하의 사십 년 전 서신과 관련하여...”
    「拝啓　四十年前の貴信の件につきまして…」
    «Muy señora mía: en relación con la suya de hace cuarenta años...»
hi cross: That's how the gas company writes!
    그건 가스 회사 말투잖아요!
    それ、ガス会社の手紙だよ！
    ¡Así escribe la compañía del gas!
leo: Letters are like dough. Work them too long and they go tough.
    편지는 반죽 같아요. 너무 치대면 질겨지죠.
    手紙は生地と同じ。こねすぎると固くなるよ。
    Las cartas son como la masa: si las sobas mucho, se endurecen.
william: Then I need one line, and a true one. 1000, what would you write?
    그럼 진실한 한 줄이면 되겠군. 1000, 자네라면 뭐라 쓰겠나?
    では真実の一行を。1000、きみなら何と書く？
    Necesito una línea, y sincera. 1000, ¿qué escribiría usted?

@choice
* I would have come.
    알았다면 갔을 거예요.
    知っていたら、行きました。
    Habría ido.
william sad: I would. I would have run, and I had the knees for it.
    그랬겠지. 뛰어갔을 걸세. 그땐 무릎도 멀쩡했으니.
    行ったとも。走ってね。当時はひざも丈夫だった。
    Habría ido. Corriendo, y entonces tenía rodillas.
> He writes it down without a single crossing-out.
    그는 한 글자도 고치지 않고 받아 적었다.
    彼は一字も直さずに書きとめた。
    Lo escribe sin un solo tachón.

* I kept your buttons.
    당신의 단추를 간직했어요.
    あなたのボタン、取ってあります。
    Guardé tus botones.
william surprised: How did you know? The spares are in a tin by my bed.
    어떻게 알았나? 여분은 머리맡 깡통에 있네.
    なぜ知っている？予備は枕もとの缶の中だ。
    ¿Cómo lo sabe? Los de repuesto están en una lata junto a mi cama.
> He writes it down, and slips one into the envelope.
    그는 그대로 적고, 단추 하나를 봉투에 넣었다.
    彼はそう書いて、封筒にボタンをひとつ入れた。
    Lo escribe y mete uno en el sobre.

@merge
william: “The harvest moon is in October. I shall be on the hill.”
    “시월에 보름달이 뜹니다. 언덕에서 기다리겠습니다.”
    「十月の満月の夜、丘の上で待っています」
    «La luna de la cosecha es en octubre. Estaré en la colina».
william: “Yours faithfully...” No.
    “윌리엄 올림...” 아니지.
    「敬具…」いや。
    «Atentamente...» No.
william shy: “Yours.”
    “당신의 윌리엄.”
    「あなたのウィリアム」
    «Tuyo».
leo sad: It's just flour in my eye. Both eyes.
    눈에 밀가루가 들어가서 그래. 양쪽 다.
    目に粉が入っただけさ。両目に。
    Es que me entró harina en el ojo. En los dos.
hi proud: First class. And no bird is to sit on it.
    특급 우편으로요. 새는 깔고 앉기 금지예요.
    速達でお預かりします。鳥は座らないこと。
    Urgente. Y que ningún pájaro se siente encima.
vadivoru cross: It was one time! For forty years!
    딱 한 번이었네! 사십 년 동안!
    一度だけではないか！四十年間！
    ¡Fue una sola vez! ¡Durante cuarenta años!
> The letter sets off for the sea. The Sunflower watches it all the way.
    편지는 바다로 떠났다. 해바라기는 끝까지 그 뒤를 바라보았다.
    手紙は海へ旅立った。ヒマワリはいつまでも見送っていた。
    La carta parte hacia el mar. El Girasol la sigue con la mirada.
